/*
 * Builds two panels for the developer gallery: the daily rewards with their testing flag on, and a
 * streak bar with a single reward item above it. The first changes the configuration that
 * DailyRewards runs on, while the second fills its own controls with sample data.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Daily.Streak;
using Zelvik.Game.Shell.Daily.Week;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The daily rewards on their test clock, and the streak bar by itself.</summary>
public static class StreakDemo
{
    private const int Days = 10;

    /// <summary>The calendar stays on the test clock for the rest of the run.</summary>
    public static Popup BuildCalendar()
    {
        // The copy keeps every other setting in force and changes just these two flags. The
        // restart has to come before the layout is built from that state.
        DailyRewards.Restart(DailyRewards.Config with { Testing = true, ShowActualDate = true });
        return DailyRewardsLayout.Build();
    }

    public static Popup BuildBar()
    {
        var (bar, item) = (ContinuousRewardHandler.Create(), RewardSingleItem.Create());
        (bar.Test, bar.PauseOnRewardUnlock, bar.DontShowRewardsOnLock) = (true, true, true);
        // Puts milestones at days 2, 6 and 9 of a ten-day bar and starts it at 0; the Fill button
        // later sends it to 10.
        bar.SetData([Milestone(2), Milestone(6), Milestone(9)], Days, 0, updateCurrentValue: true);
        item.SetData(RewardData.Of(Rewards.Gem, 25));
        return new Popup("Streak bar", Column(Space.M,
            item.Node,
            bar.Node,
            Texts.Caption("The space key adds a day."),
            Row(Space.M, Buttons.Go("Fill", () => bar.SetTheProgressValue(Days)), Buttons.Plain("Hide item", () => item.Hide(1))))
            .Wide(900));
    }

    /// <summary>
    /// Amounts grow with the streak: day 6 gives 600 coins and 6 gems.
    /// </summary>
    private static ValueRewardData Milestone(int streak) =>
        new() { value = streak, rewards = [RewardData.Of(Rewards.Coin, 100 * streak), RewardData.Of(Rewards.Gem, streak)] };
}
