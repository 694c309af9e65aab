/*
 * Fetches assets by key or label and turns finished operations into typed items. LoadAssetItem,
 * LoadAssetItems and GetSingleItem go through LoadUnlessCancelled, where a newer request for the
 * same name replaces an older one; LoadAssetItemWithProgress shares one running load instead. The
 * paths meet in Deliver, which reads the files and reports items or a failure. Keep stores the
 * operations of the two callback loads for a single key in Handles, where AssetDeliveryTolvane can
 * release them, while two dictionaries keep the items of the task-returning methods.
 */
using Zelvik.Services;
using Zelvik.Services.AssetDelivery;

namespace Zelvik.Game.Downloads;

/// <summary>
/// Loads pictures and records from the asset-delivery service. A request calls back once, unless a later one of the same kind
/// and name has cancelled it. Each failure is logged the first time it happens in a run, however often it is tried again.
/// </summary>
public sealed class AssetDeliveryHelper
{
    private const int TotalCacheLimit = 10;
    private const string PlainLoad = "asset_load_";
    /// <summary>
    /// A separate prefix, so that a label and a key with the same text do not cancel each other.
    /// </summary>
    private const string LabelLoad = "asset_label_load_";

    private readonly Dictionary<string, DownloadProgressData> _downloadingItem = [];
    private readonly Dictionary<string, object> _singleDownloadedItems = [];
    private readonly Dictionary<string, object> _listsOfGroupItems = [];
    private readonly HashSet<string> _loggedFailures = [];

    public HandleCache Handles { get; } = new(TotalCacheLimit);

    private static IAssetDelivery Service => GameServices.Current.Assets;

    public async Task LoadAssetItem<T>(string key, Action<T>? onItemLoaded, Action<string>? onFailed) where T : class
    {
        PrintLog.Log($"** download in progress : {key}");
        if (await LoadUnlessCancelled(PlainLoad, key) is { } load)
        {
            Deliver<T>(key, load, items => Keep(key, load, items[0], onItemLoaded), onFailed);
        }
    }

    /// <summary>Whoever asks for a key that is already on its way gets only the shared progress record.</summary>
    public async Task LoadAssetItemWithProgress<T>(
        string key, Action<T>? onItemLoaded, Action<string>? onFailed, Action<DownloadProgressData>? downloadProgress)
        where T : class
    {
        PrintLog.Log($"** download in progress : {key}");
        if (_downloadingItem.TryGetValue(key, out var shared))
        {
            // This caller's onItemLoaded and onFailed are not used; the end of the load reaches it
            // through the record's OnDownloadComplete.
            downloadProgress?.Invoke(shared);
            return;
        }

        // Registered before the first await, so a second request for the key finds it. The caller
        // gets the record before the load starts and can subscribe to its signals in time.
        var record = _downloadingItem[key] = new DownloadProgressData(key);
        try
        {
            downloadProgress?.Invoke(record);
            var load = await Follow(Service.Load(key), record);
            Deliver<T>(key, load, items =>
            {
                Keep(key, load, items[0], onItemLoaded);
                record.Completed(items[0]);
            }, message =>
            {
                record.Failed();
                onFailed?.Invoke(message);
            });
        }
        finally
        {
            // Runs after a success, a failure or an exception, so the next request starts a new
            // load instead of joining a finished one.
            _downloadingItem.Remove(key);
            record.ReleaseAllListeners();
        }
    }

    public async Task LoadAssetItems<T>(string label, Action<List<T>>? onItemsLoaded, Action<string>? onFailed) where T : class
    {
        if (await LoadUnlessCancelled(LabelLoad, label) is { } load)
        {
            Deliver(label, load, onItemsLoaded, onFailed);
            // A label load is not put into Handles, so its operation is released here once the
            // callback has returned.
            load.Release();
        }
    }

    /// <summary>The asset, loaded once a run; null when that fails.</summary>
    public async Task<T?> GetSingleItem<T>(string key) where T : class
    {
        if (key.Length == 0)
        {
            PrintLog.Warning("The asset key is empty.");
        }
        else if (!_singleDownloadedItems.ContainsKey(key) && await LoadUnlessCancelled(PlainLoad, key) is { } load)
        {
            Deliver<T>(key, load, items => _singleDownloadedItems[key] = items[0], null);
        }

        // Null also when the key was first kept as another type, or when a later request cancelled
        // this one before an item was kept.
        return _singleDownloadedItems.GetValueOrDefault(key) as T;
    }

    /// <summary>The assets under the label, loaded once a run; empty when that fails.</summary>
    public async Task<List<T>> GetListOfItems<T>(string label) where T : class =>
        _listsOfGroupItems.GetValueOrDefault(label) as List<T> ?? await DownloadAssetsUsingGroupOrLabel<T>(label);

    /// <summary>Loads the assets under the label afresh, and keeps them for <see cref="GetListOfItems"/>.</summary>
    public async Task<List<T>> DownloadAssetsUsingGroupOrLabel<T>(string label) where T : class
    {
        List<T> loaded = [];
        // Goes straight to Load, with no cancellation token. After a failure the result is empty,
        // and a list kept earlier stays in place.
        Deliver<T>(label, await Finished(Service.Load(label)), items => _listsOfGroupItems[label] = loaded = items, null);
        return loaded;
    }

    /// <summary>
    /// Runs up to three operations: the size, the dependencies when that size is above 0, then the
    /// load. A failed download skips the load and is itself returned, so its error reaches Deliver.
    /// Null means cancelled, and the callers then run no callback.
    /// </summary>
    private static async Task<AssetOperation?> LoadUnlessCancelled(string kind, string keyOrLabel)
    {
        var token = TaskCancellation.New(kind + keyOrLabel);
        var operation = await Finished(Service.GetDownloadSize(keyOrLabel));
        if (operation.DownloadSize > 0 && !token.IsCancellationRequested)
        {
            operation = await Finished(Service.DownloadDependencies(keyOrLabel));
        }

        if (operation.Succeeded && !token.IsCancellationRequested)
        {
            operation = await Finished(Service.Load(keyOrLabel));
        }

        if (token.IsCancellationRequested)
        {
            return null;
        }

        // Ends this request's own token. A cancelled request has to return before this, since the
        // call goes by name and would hit the newer request's token.
        TaskCancellation.CancelTheToken(kind + keyOrLabel);
        return operation;
    }

    private static async Task<AssetOperation> Finished(AssetOperation operation)
    {
        await Wait.Until(() => operation.IsDone);
        return operation;
    }

    private static async Task<AssetOperation> Follow(AssetOperation load, DownloadProgressData record)
    {
        while (!load.IsDone)
        {
            PrintLog.Log($"Download progress: {load.Progress * 100}%");
            record.UpdateProgress(load.Progress);
            await Wait.Frame;
        }

        return load;
    }

    private void Deliver<T>(string keyOrLabel, AssetOperation load, Action<List<T>>? onLoaded, Action<string>? onFailed)
        where T : class
    {
        var (items, error) = AssetReader.Read<T>(load);
        if (items is not null)
        {
            onLoaded?.Invoke(items);
            return;
        }

        var message = $"Download failed: {error}";
        // Name and error are remembered together: the same error on the same key is logged once, a
        // different error again. onFailed runs at each failure.
        if (_loggedFailures.Add($"{keyOrLabel}: {error}"))
        {
            App.Current.Log($"The download of \"{keyOrLabel}\" failed: {error}");
        }
        load.Release();
        onFailed?.Invoke(message);
    }

    private void Keep<T>(string key, AssetOperation load, T item, Action<T>? onItemLoaded)
    {
        PrintLog.Log($"** download success : {key}");
        Handles.AddOperationHandlerToList(key, load);
        onItemLoaded?.Invoke(item);
    }
}
