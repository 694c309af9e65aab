namespace Zelvik.Game.Downloads;

/// <summary>How far the load of one key has come. Everyone who asks for that key meanwhile shares it.</summary>
public sealed class DownloadProgressData(string id)
{
    private const float Complete = 100;

    public string Id { get; } = id;

    /// <summary>From 0 to 1 while loading; then 100 after a success and 0 after a failure.</summary>
    public float ProgressValue { get; private set; }

    /// <summary>The loaded asset, when it is a picture.</summary>
    public Art? DownloadData { get; private set; }

    public Signal<float> OnDownloadProgress { get; private set; } = new();

    public Signal<bool> OnDownloadComplete { get; private set; } = new();

    public void UpdateProgress(float progress)
    {
        ProgressValue = progress;
        OnDownloadProgress.Raise(progress);
    }

    public void Completed(object item)
    {
        (ProgressValue, DownloadData) = (Complete, item as Art);
        OnDownloadComplete.Raise(true);
    }

    public void Failed()
    {
        ProgressValue = 0;
        OnDownloadComplete.Raise(false);
    }

    public void ReleaseAllListeners() => (OnDownloadProgress, OnDownloadComplete) = (new(), new());
}
