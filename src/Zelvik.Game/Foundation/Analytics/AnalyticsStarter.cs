/*
 * Asks the analytics service at start whether its dependencies are in place, and enables
 * collection from the callback once the status is Available.
 */
using Zelvik.Services;
using Zelvik.Services.Analytics;

namespace Zelvik.Game.Foundation.Analytics;

/// <summary>Switches analytics collection on at launch, if the service can run here.</summary>
public sealed class AnalyticsStarter : Singleton<AnalyticsStarter>
{
    protected override void OnStart()
    {
        var service = GameServices.Current.Analytics;
        service.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                service.EnableCollection();
            }
            else
            {
                // Any other status is only logged: collection is not enabled here and the check is
                // not repeated.
                PrintLog.Error($"Could not resolve the analytics service's dependencies: {status}");
            }
        });
    }
}
