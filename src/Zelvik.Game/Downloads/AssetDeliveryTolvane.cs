/*
 * Gives the rest of the game static calls to the one AssetDeliveryHelper. The load methods start a
 * task on the running app and do not wait for it, so the outcome arrives through the callbacks.
 * The two release methods act on the helper's Handles.
 */
namespace Zelvik.Game.Downloads;

/// <summary>
/// Asks for downloadable assets by their key or label in assets/delivery.json, as <see cref="Art"/> or as records.
/// </summary>
public static class AssetDeliveryTolvane
{
    private static AssetDeliveryHelper Loader => App.Current.Get<AssetDeliveryHelper>();

    public static void Init() => _ = Loader;

    /// <summary>
    /// A second call for the same key before the first has finished cancels the first, and then
    /// neither callback of the first runs.
    /// </summary>
    public static void GetSingleItem<T>(string key, Action<T>? onLoaded, Action<string>? onFailed) where T : class =>
        App.Current.Run(() => Loader.LoadAssetItem(key, onLoaded, onFailed));

    public static void GetSingleItemWithProgress<T>(
        string key, Action<T>? onLoaded, Action<string>? onFailed, Action<DownloadProgressData>? progress) where T : class =>
        App.Current.Run(() => Loader.LoadAssetItemWithProgress(key, onLoaded, onFailed, progress));

    public static void GetMultipleItems<T>(string label, Action<List<T>>? onLoaded, Action<string>? onFailed) where T : class =>
        App.Current.Run(() => Loader.LoadAssetItems(label, onLoaded, onFailed));

    /// <summary>Like <see cref="GetMultipleItems"/>, but the list is kept for the run.</summary>
    public static void GetMultipleItemWithAddress<T>(string keyOrLabel, Action<List<T>>? onLoaded, Action<string>? onFailed)
        where T : class => App.Current.Run(async () =>
    {
        // An empty list counts as a failure here. The callback gets a fixed text; the reason for a
        // failed load goes to the log.
        if (await Loader.GetListOfItems<T>(keyOrLabel) is [_, ..] items)
        {
            onLoaded?.Invoke(items);
        }
        else
        {
            onFailed?.Invoke("Failed");
        }
    });

    /// <summary>
    /// Releases the operation stored under the key; items and lists that the helper keeps for the
    /// run stay.
    /// </summary>
    public static void RemoveFromMemory(string key) => Loader.Handles.ReleaseAsyncOperation(key);

    public static void RemoveAllListenerAndOperations() => Loader.Handles.ReleaseAllAsyncOperations();
}
