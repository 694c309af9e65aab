namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>The pictures that data and code ask for by name.</summary>
public static class Images
{
    /// <summary>Raised when the catalogue has been loaded or changed, if the caller asked for that.</summary>
    public static Signal OnImagesLoaded => Manager.OnImagesLoaded;

    private static ImageManager Manager => App.Current.Get<ImageManager>();

    public static void Init(bool triggerEventsOnInit) => Manager.Inform(triggerEventsOnInit);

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
            Manager.AddOrReplaceItem(item with { sprites = [sprite] }, inform: false);
        }
    }

    public static void AddImageItem(ImageItem item, bool inform) => Manager.AddImageItem(item, inform);

    public static void AddOrReplaceItem(ImageItem item, bool inform) => Manager.AddOrReplaceItem(item, inform);

    public static void RemoveImageItem(ImageItem item, bool inform) => Manager.RemoveImageItem(item, inform);
}
