using System.Text.Json.Nodes;

namespace Zelvik.Services.Analytics;

/// <summary>
/// Stands in for an analytics service by writing JSON lines to the data folder. A full file replaces the one before it, so
/// there are never more than two. Events wait in memory until collection is switched on.
/// </summary>
public sealed class LocalAnalytics(ServiceContext context, Func<DateTime> utcNow) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int FileSizeLimit = 256 << 10;

    private const int MemoryLimit = 500;

    private readonly Queue<AnalyticsEvent> _recent = new();
    private bool _collecting;
    private bool _failing;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Recent => _recent;

    public void CheckDependencies(Action<DependencyStatus> done) => context.Mailbox.Post(() => done(DependencyStatus.Available));

    public void EnableCollection()
    {
        if (_collecting)
        {
            return;
        }

        _collecting = true;
        foreach (var early in _recent)
        {
            Write(early);
        }
    }

    public void Log(AnalyticsEvent analyticsEvent)
    {
        _recent.Enqueue(analyticsEvent);
        if (_recent.Count > MemoryLimit)
        {
            _recent.Dequeue();
        }

        if (_collecting)
        {
            Write(analyticsEvent);
        }
    }

    public void ReportException(Exception exception) => Log(new AnalyticsEvent("handled_exception", "message", exception.Message));

    private void Write(AnalyticsEvent analyticsEvent)
    {
        if (context.DataFolder is not { } folder)
        {
            return;
        }

        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length >= FileSizeLimit)
            {
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, LineOf(analyticsEvent));
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                context.LogError($"Analytics could not be written: {error.Message}");
            }

            _failing = true;
        }
    }

    private string LineOf(AnalyticsEvent analyticsEvent)
    {
        var line = new JsonObject { ["time"] = utcNow(), ["event"] = analyticsEvent.Name };
        if (analyticsEvent.Parameter is { } parameter)
        {
            line["parameters"] = new JsonObject { [parameter] = analyticsEvent.Value };
        }

        return line.ToJsonString() + "\n";
    }
}
