/*
 * Keeps the image catalogue in memory, keyed by name, and signals changes when the caller asks for
 * it. The constructor loads the shipped entries silently, as nobody can be listening yet, and
 * Images.Init can raise the signal later.
 */
namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>The catalogue's entries by name. Of two with one name, the first wins.</summary>
public sealed class ImageManager
{
    private readonly Dictionary<string, ImageItem> _items = [];

    public ImageManager()
    {
        foreach (var entry in ShippedData.Load<ImageItemListObj>("ImageItemList").ImageItemList)
        {
            AddImageItem(entry.ToItem(), inform: false);
        }
    }

    public Signal OnImagesLoaded { get; } = new();

    public IReadOnlyCollection<ImageItem> Items => _items.Values;

    public ImageItem? Find(string? name) => _items.GetValueOrDefault(name ?? "");

    /// <summary>
    /// TryAdd comes first, so the item is added whatever inform says, and a name already taken
    /// raises no signal.
    /// </summary>
    public void AddImageItem(ImageItem item, bool inform) => Inform(_items.TryAdd(item.identifer, item) && inform);

    public void AddOrReplaceItem(ImageItem item, bool inform)
    {
        _items[item.identifer] = item;
        Inform(inform);
    }

    /// <summary>
    /// Goes by name alone, so it removes whichever item now holds that name.
    /// </summary>
    public void RemoveImageItem(ImageItem item, bool inform) => Inform(_items.Remove(item.identifer) && inform);

    public void Inform(bool wanted)
    {
        if (wanted)
        {
            OnImagesLoaded.Raise();
        }
    }
}
