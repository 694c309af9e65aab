using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Downloads;

/// <summary>Fetches the city cards and then the emojis when the game starts, and keeps them for whoever asks later.</summary>
public sealed class AssetDeliveryDownloader : Singleton<AssetDeliveryDownloader>
{
    private const string AssetKeyOfCities = "cities";
    private const string AssetKeyOfEmoji = "emojis";

    /// <summary>Raised with the city cards, or with null when their download failed.</summary>
    public static Signal<List<CityCardData>?> OnCitiesEntryListDownloaded => App.Get<Lists>().Cities.Downloaded;

    /// <summary>Raised with the emojis, or with null when their download failed.</summary>
    public static Signal<List<EmojiDataGameObject>?> OnEmojiListDownloaded => App.Get<Lists>().Emojis.Downloaded;

    /// <summary>Announces the list: at once when it is kept, else when it has arrived.</summary>
    public void DownloadCities(Action? completed = null) => App.Get<Lists>().Cities.Request(completed);

    /// <summary>As <see cref="DownloadCities"/>, but the action always runs before the announcement.</summary>
    public void DownloadEmojiItems(Action? complete = null)
    {
        var emojis = App.Get<Lists>().Emojis;
        if (emojis.IsKept)
        {
            complete?.Invoke();
        }

        emojis.Request(emojis.IsKept ? null : complete);
    }

    /// <summary>Replaces a picture of the image catalogue by the downloadable one whose key is its name.</summary>
    public void DownloadHighQualitySpriteWithProgress(
        string id, Action<DownloadProgressData>? progressData, Action<bool>? downloadSuccess) =>
        AssetDeliveryTolvane.GetSingleItemWithProgress<Art>(id, sprite =>
        {
            PrintLog.Warning($"Success image download  for id : {id}");
            Images.ReplaceImage(id, sprite);
            downloadSuccess?.Invoke(true);
        }, message =>
        {
            PrintLog.Warning($"Failed : {message}");
            downloadSuccess?.Invoke(false);
        }, progressData);

    public void ReleaseCityFromMemory() => AssetDeliveryTolvane.RemoveFromMemory(AssetKeyOfCities);

    protected override void OnStart() => DownloadCities(() =>
    {
        if (IsAlive)
        {
            DownloadEmojiItems();
        }
    });

    private sealed class Lists
    {
        public DownloadedList<CitiesListData, CityCardData> Cities { get; } = new(AssetKeyOfCities, asset => asset.CitList);

        public DownloadedList<EmojiListData, EmojiDataGameObject> Emojis { get; } =
            new(AssetKeyOfEmoji, asset => asset.EmojiInUse);
    }
}
