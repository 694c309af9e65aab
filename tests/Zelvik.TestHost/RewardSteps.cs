using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.TestHost;

/// <summary>Taking the lobby's daily rewards, spins and free rewards.</summary>
public static class RewardSteps
{
    /// <summary>Waits for the reward panel, collects, and lets everything land.</summary>
    public static TestGame CollectPrize(this TestGame game)
    {
        game.WaitUntil(() => RewardCollectingScript.IsBusy, what: "the reward panel").Wait(1.5f);
        return game.Tap(Button()).WaitUntil(() => !RewardCollectingScript.IsBusy, what: "the reward to land").Wait(0.3f);

        string Button() => game.Texts().Find(text => text.EndsWith(" is enough", StringComparison.Ordinal)) ?? "Collect";
    }

    public static TestGame DaysLater(this TestGame game, int days = 1) => game.ShiftClock(TimeSpan.FromDays(days)).Step(2);

    /// <summary>Claims these days in the open panel, letting midnight pass as often as needed. Starts on day 1.</summary>
    public static TestGame ClaimDays(this TestGame game, params int[] days)
    {
        foreach (var (before, day) in days.Prepend(1).Zip(days))
        {
            game.DaysLater(day - before).Tap($"Day {day}").CollectPrize();
        }

        return game;
    }

    public static bool HasRedDot(this TestGame game, string dockButton) =>
        game.Visible().Any(node => node.Name == "RedDot" && node.Lineage().Any(parent => parent.Name == dockButton));
}
