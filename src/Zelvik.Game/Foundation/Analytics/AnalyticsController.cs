using Zelvik.Services;
using Zelvik.Services.Analytics;

namespace Zelvik.Game.Foundation.Analytics;

/// <summary>Forwards the game's report events to the analytics service.</summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    private static IAnalyticsService Service => GameServices.Current.Analytics;

    /// <summary>Reports an exception that the game has dealt with. Only its message is passed on.</summary>
    public void LogCustomCrashEvent(Exception exception)
    {
        var message = $"Our-handled {exception.Message}";
        PrintLog.Warning(message);
        Service.ReportException(new Exception(message));
    }

    protected override void OnWake()
    {
        Listen(ReportsLog.OnAnalyticsLog, name => Forward(name, new(name)));
        Listen(ReportsLog.OnAnalyticsEventWithValue, (name, parameter, value) =>
            Forward($"{name}_{parameter}_{value}", new(name, parameter, value)));
    }

    private static void Forward(string description, AnalyticsEvent analyticsEvent)
    {
        PrintLog.Log($"logging analytics event: {description}");
        Service.Log(analyticsEvent);
    }
}
