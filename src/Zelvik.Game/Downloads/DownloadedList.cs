namespace Zelvik.Game.Downloads;

/// <summary>A list that is downloaded once and then kept. After a failure the next request tries again.</summary>
internal sealed class DownloadedList<TAsset, TItem>(string key, Func<TAsset, List<TItem>> itemsOf) where TAsset : class
{
    private List<TItem> _items = [];
    private bool _isDownloading;

    /// <summary>Raised with the list, or with null when its download failed.</summary>
    public Signal<List<TItem>?> Downloaded { get; } = new();

    public bool IsKept => _items.Count > 0;

    public void Request(Action? completed)
    {
        if (IsKept)
        {
            Downloaded.Raise(_items);
            completed?.Invoke();
        }
        else if (_isDownloading)
        {
            completed?.Invoke();
        }
        else
        {
            _isDownloading = true;
            AssetDeliveryTolvane.GetSingleItem<TAsset>(key, asset => Finish(itemsOf(asset), completed), message =>
            {
                PrintLog.Log($"** failed: {message}");
                Finish(null, completed);
            });
        }
    }

    private void Finish(List<TItem>? items, Action? completed)
    {
        completed?.Invoke();
        (_isDownloading, _items) = (false, items ?? []);
        Downloaded.Raise(items);
    }
}
