namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>The catalogue's entries by name. Of two with one name, the first wins.</summary>
public sealed class ImageManager
{
    private readonly Dictionary<string, ImageItem> _items = [];

    public ImageManager()
    {
        foreach (var entry in ShippedData.Load<ImageItemListObj>("ImageItemList").ImageItemList)
        {
            AddImageItem(entry.ToItem());
        }
    }

    public IReadOnlyCollection<ImageItem> Items => _items.Values;

    public ImageItem? Find(string? name) => _items.GetValueOrDefault(name ?? "");

    public void AddImageItem(ImageItem item) => _items.TryAdd(item.identifer, item);

    public void AddOrReplaceItem(ImageItem item) => _items[item.identifer] = item;

    public void RemoveImageItem(ImageItem item) => _items.Remove(item.identifer);
}
