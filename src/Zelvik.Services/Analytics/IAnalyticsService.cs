namespace Zelvik.Services.Analytics;

/// <summary>Records what players do, and the exceptions that the game has handled.</summary>
public interface IAnalyticsService
{
    /// <summary>Answers on a later frame whether the service has what it needs to run.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    void Log(AnalyticsEvent analyticsEvent);

    void ReportException(Exception exception);
}
