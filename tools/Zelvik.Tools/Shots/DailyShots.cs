/*
 * Pictures the daily rewards, the wheel and the free rewards, each from a new lobby that is tapped
 * into the wanted state. A shot keeps nothing for the next, so its chain must hold every claim it
 * relies on.
 */
namespace Zelvik.Tools.Shots;

/// <summary>The daily rewards, the lucky wheel and the free rewards.</summary>
internal sealed class DailyShots : IShotList
{
    /// <summary>
    /// One spin is caught at several moments: turning at 3.6 seconds, stopped at 5.35 and with its
    /// prize at 8. The catch-up shots claim day 2 only, which leaves day 1 missed.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("daily-first-day", () => Open("Daily").Wait(1)),
        new("daily-week", () => Open("Daily").ClaimDays(1, 2, 3).DaysLater(2).Wait(2)),
        new("daily-streak", () => Open("Daily", level: 60).ClaimDays(1, 2, 3, 4, 5).Tap("Streak 3").Wait(4)),
        new("daily-catch-up", () => Open("Daily").ClaimDays(2).Wait(1)),
        new("daily-catch-up-offer", () => Open("Daily").ClaimDays(2).Tap("Catch up").Wait(1)),
        new("wheel", () => Open("Spin").Wait(1)),
        new("wheel-turning", () => Open("Spin", level: 60).Tap("Free Spin").Wait(3.6f)),
        new("wheel-stopped", () => Open("Spin").Tap("Free Spin").Wait(5.35f)),
        new("wheel-prize", () => Open("Spin").Tap("Free Spin").Wait(8)),
        new("wheel-waiting", () => Open("Spin").Tap("Free Spin").CollectPrize().Wait(1)),
        new("free-rewards", () => Open("Free").Wait(2.5f)),
        new("free-rewards-chain", () =>
            Open("Free", level: 60).Tap("Free gift").CollectPrize().Tap("Free reward 1").WatchAdvert().CollectPrize().Wait(2)),
    ];

    /// <summary>
    /// Adverts are started before the panel opens, as the chain of free rewards watches one.
    /// </summary>
    private static TestGame Open(string dockButton, int level = 1) =>
        TestGame.InLobby(level: level).StartAdverts().Tap(dockButton);
}
