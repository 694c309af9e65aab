namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>The pictures that data and code ask for by name.</summary>
public static class Images
{
    private static ImageManager Manager => App.Current.Get<ImageManager>();

    public static void Init() => _ = Manager;

    /// <summary>The picture of that exact name, or null. An entry without a thumbnail gives its picture instead.</summary>
    public static Art? GetImage(string? imageIdentifier, bool thumbnail = false) => Manager.Find(imageIdentifier) switch
    {
        { thumbnail: { } small } when thumbnail => small,
        { sprites: [var first, ..] } => first,
        _ => null,
    };

    public static IReadOnlyList<Art> GetImages(string name) => Manager.Find(name)?.sprites ?? [];

    public static IReadOnlyCollection<ImageItem> GetImageListObject() => Manager.Items;

    /// <summary>Replaces the pictures of a known entry for the rest of the run. Its thumbnail stays.</summary>
    public static void ReplaceImage(string id, Art? sprite)
    {
        if (sprite is null)
        {
            PrintLog.Warning($"{id} doesn't have sprite so not using it for replacing.");
        }
        else if (Manager.Find(id) is { } item)
        {
            Manager.AddOrReplaceItem(item with { sprites = [sprite] });
        }
    }

    public static void AddImageItem(ImageItem item) => Manager.AddImageItem(item);

    public static void AddOrReplaceItem(ImageItem item) => Manager.AddOrReplaceItem(item);

    public static void RemoveImageItem(ImageItem item) => Manager.RemoveImageItem(item);
}
