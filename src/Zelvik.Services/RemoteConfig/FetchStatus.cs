namespace Zelvik.Services.RemoteConfig;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchStatus
{
    Done,
    Cancelled,
    Failed,
}
