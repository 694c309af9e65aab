using System.Text.Json.Nodes;
using Zelvik.Engine.Storage;

namespace Zelvik.Services.Analytics;

/// <summary>
/// Stands in for an analytics service by writing JSON lines to a bounded file in the data folder. Events wait in memory until
/// collection is switched on.
/// </summary>
public sealed class LocalAnalytics(ServiceContext context) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    private const int MemoryLimit = 500;

    private readonly BoundedLogFile? _file = context.DataFolder is { } folder ? new(Path.Combine(folder, FileName)) : null;
    private readonly Queue<AnalyticsEvent> _recent = new();
    private bool _collecting;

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
            _file?.Append(LineOf(early));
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
            _file?.Append(LineOf(analyticsEvent));
        }
    }

    public void ReportException(Exception exception) =>
        Log(new AnalyticsEvent("handled_exception", "message", exception.Message));

    private string LineOf(AnalyticsEvent analyticsEvent)
    {
        var line = new JsonObject { ["time"] = context.UtcNow(), ["event"] = analyticsEvent.Name };
        if (analyticsEvent.Parameter is { } parameter)
        {
            line["parameters"] = new JsonObject { [parameter] = analyticsEvent.Value };
        }

        return line.ToJsonString();
    }
}
