using Zelvik.Services.AssetDelivery;

namespace Zelvik.Game.Downloads;

/// <summary>Keeps the latest delivered assets loaded. Beyond its limit the oldest is released.</summary>
public sealed class HandleCache(int limit)
{
    private readonly OrderedDictionary<string, AssetOperation> _handles = [];

    /// <summary>Oldest first.</summary>
    public IEnumerable<string> Keys => _handles.Keys;

    /// <summary>A key that is already held keeps its earlier handle.</summary>
    public void AddOperationHandlerToList(string key, AssetOperation handle)
    {
        if (_handles.TryAdd(key, handle) && _handles.Count > limit)
        {
            ReleaseFirstAsyncOperation();
        }
    }

    public void ReleaseFirstAsyncOperation()
    {
        if (_handles.Count > 0)
        {
            _handles.GetAt(0).Value.Release();
            _handles.RemoveAt(0);
        }
    }

    /// <summary>The asset stays loaded, and no longer counts against the limit.</summary>
    public void ReleaseAsyncOperation(string key) => _handles.Remove(key);

    public void ReleaseAllAsyncOperations()
    {
        foreach (var handle in _handles.Values)
        {
            handle.Release();
        }

        _handles.Clear();
    }
}
