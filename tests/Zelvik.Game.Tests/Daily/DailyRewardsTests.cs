/*
 * Checks the week of daily rewards: what can be claimed on which date, what a missed day costs,
 * how the streak and its milestones grow, and what survives a restart. Some tests call
 * DailyRewards directly and compare the week as a row of letters; others play through the lobby
 * and its panels and compare coins as well. State lives in the preferences and in the static face
 * of DailyRewards, so a game must be open before it is asked anything. Dates change when a test
 * moves the clock.
 */
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Daily.Week;
using Zelvik.TestHost.Tables;
using static Zelvik.Game.Tests.Daily.RewardLobby;

namespace Zelvik.Game.Tests.Daily;

public sealed class DailyRewardsTests
{
    /// <summary>
    /// Asks again on each read, so it shows the week as of the game's present date.
    /// </summary>
    private static string Week => string.Concat(DailyRewards.GetDailyRewards().Select(day => Letter(day.collectStatus)));

    private static string Milestones =>
        string.Concat(DailyRewards.GetDailyRewardsWithStreakRewards().streakRewards
            .Select(milestone => Letter(milestone.collectStatus)));

    // A history has a letter for each date: x claims, o only looks, and a space stays away.
    [Theory]
    [InlineData("o", false, true, "!......", 0, "...")]
    [InlineData("xo", false, true, "x!.....", 1, "...")]
    [InlineData("x o", false, true, "xm!....", 0, "...")]
    [InlineData("x o", false, false, "x-!....", 0, "...")]
    [InlineData("x o", true, true, "!......", 0, "...")]
    [InlineData("x xx", false, true, "xmxx...", 2, "...")]
    [InlineData("x x", false, true, "xmx....", 1, "...")]
    [InlineData("xxx o", false, true, "xxxm!..", 0, "!..")]
    [InlineData("xxxxxxx", true, true, "xxxxxxx", 7, "!!!")]
    [InlineData("xxxxxxxo", false, true, "!......", 0, "...")]
    public void The_week_follows_the_claims_across_midnights_and_restarts(
        string history, bool resetOnBreak, bool canCatchUp, string week, int streak, string milestones)
    {
        // Traced for "x o": day 1 is claimed, the second date is skipped and the third only looks.
        // That gives "xm!....", or "x-!...." when missed days cannot be caught up, or a new week
        // "!......" when a break resets it. The streak is 0 in each of these.
        using var game = Open();
        var config = DailyRewards.Config with { ResetOnStreakBreak = resetOnBreak, CanClaimMissedRewards = canCatchUp };
        DailyRewards.Restart(config);
        foreach (var (date, visit) in history.Index())
        {
            // The first letter is played on the opening date. Every later one moves a day on, a
            // space included, since the date passes whether or not the player comes.
            game.ShiftClock(TimeSpan.FromDays(date > 0 ? 1 : 0));
            if (visit != ' ')
            {
                // The week is fetched for an o as well, which is the visit itself. If no day is
                // open, Find gives null and an x fails the assertion.
                var today = DailyRewards.GetDailyRewards().Find(day => day.collectStatus == CollectStatus.canCollect);
                Assert.True(visit == 'o' || Claim(today));
            }
        }

        Assert.Equal((week, streak, milestones), (Week, DailyRewards.GetDailyRewardStreak(), Milestones));
        // Restarting with the same config must rebuild the same picture from what was stored.
        DailyRewards.Restart(config);
        Assert.Equal((week, streak, milestones), (Week, DailyRewards.GetDailyRewardStreak(), Milestones));
    }

    [Fact]
    public void A_day_is_claimed_once_and_only_in_its_turn()
    {
        using var game = Open().DaysLater();
        var days = DailyRewards.GetDailyRewards();

        // One date has passed, so day 1 is missed, day 2 is open and day 3 lies ahead. The
        // ordinary claim takes day 2 alone, and once.
        Assert.Equal([false, false, true, false], [Claim(days[0]), Claim(days[2]), Claim(days[1]), Claim(days[1])]);
        // Catching up takes the missed day 1, once, and not the coming day 3. The streak of 1
        // below comes from day 2, as a catch-up adds nothing to it.
        Assert.Equal([false, true, false], [CatchUp(days[2]), CatchUp(days[0]), CatchUp(days[0])]);
        Assert.Equal(1, DailyRewards.GetDailyRewardStreak());
        // Statuses are stored as the numbers of CollectStatus, so changing the order of that enum
        // would give saved weeks another meaning.
        Assert.Equal("[1,1,0,0,0,0,0]", game.App.Prefs.GetString("daily_reward_collect_status"));
        // The claim was made on 5 March, so the stored date is that of the next claim.
        Assert.Equal("03/06/2030 12:00:00", game.App.Prefs.GetString("daily_reward_claim_date"));

        // Two days back is before the claim, and a clock set that far back starts a new week.
        game.DaysLater(-2);
        Assert.Equal("!......", Week);
    }

    [Fact]
    public void Coins_are_scaled_once_a_run_and_a_new_table_restarts_the_week()
    {
        static string Table(string id) => $$"""
            {"id":"{{id}}","dailyRewards":[{"day":1,"rewards":[
                {"amount":103,"itemIdentifier":"coin"},{"amount":10,"itemIdentifier":"gem"}]}]}
            """;
        using var game = Open(level: 4, ("daily_rewards", Table("a")));
        game.Relaunch().Tap("Daily").ClaimDays(1);
        // 103 coins at level 4 come out as 410. The table has already been loaded by an earlier
        // run, so a scaling applied on top of an earlier one would pay more. The gem entry of the
        // same day adds nothing.
        Assert.Equal((410, 0), (Coins, Gems));

        game.Relaunch();
        Assert.Equal("x", Week);
        // Table b differs from a in its id alone, and that is enough to reopen the claimed day.
        Cache(game.App, ("daily_rewards", Table("b")));
        game.Relaunch();
        Assert.Equal("!", Week);
    }

    [Fact]
    public void A_week_with_a_milestone_a_missed_day_and_a_catch_up_pays_each_reward_once()
    {
        using var game = Open();
        Assert.True(game.HasRedDot("Daily"));
        game.Tap("Daily").ClaimDays(1, 2, 3).Tap("Day 3").WaitForText("Item already collected");
        Assert.False(game.HasRedDot("Daily"));
        // Streak 5 is not reached and pays nothing. Streak 3 is tapped, the process is killed and
        // it is tapped again, yet its 500 appear once in the sum.
        game.Tap("Streak 5").Tap("Streak 3").Kill().Relaunch().Tap("Daily").Tap("Streak 3").Wait(3);
        Assert.Equal(250 + 400 + 550 + 500, Coins);

        // Day 3 was the last one claimed, so two days on day 4 is missed and day 5 is waiting.
        // Catch up is not offered until day 5 has been collected.
        game.DaysLater(2);
        Assert.True(game.HasRedDot("Daily") && !game.Shows("Catch up"));
        game.Tap(game.Visible().OfType<Label>().Single(label => label.Text == "Collect").CanvasPosition + new Vector2(0, 14));
        // Day 5's 1000 coins survive the kill straight after the tap. The skipped advert leaves
        // day 4 missed and unpaid.
        game.Kill().Relaunch().StartAdverts().Tap("Daily").Tap("Catch up").Tap("Watch Ad").SkipAdvert();
        Assert.Equal((1700 + 1000, "xxxmx.."), (Coins, Week));

        game.Wait(3).Tap("Watch Ad").WatchAdvert().CollectPrize();
        // Day 4 adds 750 and closes the gap, but the streak stays at the 1 begun by day 5, so no
        // further milestone opens.
        Assert.Equal((2700 + 750, "xxxxx..", "x..", 1), (Coins, Week, Milestones, DailyRewards.GetDailyRewardStreak()));
        Assert.False(game.HasRedDot("Daily"));
    }

    [Fact]
    public void A_new_week_under_the_open_panel_opens_no_milestone()
    {
        // Four days after the claim of day 4 would be day 8, so the week turns over while the
        // panel is still showing the old one.
        using var game = Open().Tap("Daily").ClaimDays(1, 2, 3, 4).DaysLater(4).PressKeys(Key.Space).Wait(2);

        Assert.Equal(("!......", "..."), (Week, Milestones));
        Assert.False(game.Shows("Next day") || game.App.Prefs.Has("ttDate"));
    }

    [Fact]
    public void In_testing_mode_the_test_clock_moves_the_week()
    {
        using var game = Open();
        DailyRewards.Restart(DailyRewards.Config with { Testing = true, ShowActualDate = true });

        // The test clock goes to 5 March while the game's own clock is left alone, so day 1
        // becomes missed and day 2 is claimed. Reset returns to 4 March and clears the week.
        game.Tap("Daily").Tap("Next day").Tap("5 Mar").CollectPrize().WaitForText("Claim Day: 6 Mar 2030");
        Assert.Equal("mx.....", Week);
        game.Tap("Reset").WaitForText("Today: 4 Mar 2030");
        Assert.Equal("!......", Week);
    }

    [Fact]
    public void The_lobby_greets_the_player_with_the_first_reward_that_is_waiting()
    {
        using var game = Open(1, ("reward_popup_priority", """{"priority_array":[1,2,4],"per_session":true}"""));

        // Each relaunch greets with the next reward still unused: the daily one, then the wheel,
        // then the free gift. With all three taken, no popup covers the lobby and Daily can be
        // tapped.
        game.WaitForText("Daily Rewards").ClaimDays(1);
        game.Relaunch().WaitForText("Lucky Wheel").Tap("Free Spin").CollectPrize();
        game.Relaunch().WaitForText("Free Rewards").Tap("Free gift").CollectPrize();
        Assert.True(game.Relaunch().Wait(1).CanTap("Daily"));
    }

    [Fact]
    public void Claims_are_announced_until_the_listeners_are_removed()
    {
        using var game = Open();
        var (heard, first) = (new List<string>(), DailyRewards.GetDailyRewards()[0]);
        DailyRewards.OnDailyRewardClaimSuccess.Subscribe(game.App, day => heard.Add($"day {day.day}"));
        DailyRewards.OnDailyRewardClaimFailure.Subscribe(game.App, heard.Add);

        Assert.Equal([true, false], [Claim(first), Claim(first)]);
        DailyRewards.RemoveAllListeners();
        // The callbacks handed to a claim are apart from these signals: this claim still reports
        // its failure to its caller, while heard grows no further.
        Assert.False(Claim(first));
        Assert.Equal(["day 1", "Failed to claim the daily reward."], heard);
    }

    [Fact]
    public void A_catch_up_advert_that_outlives_its_panel_claims_nothing()
    {
        using var game = Open().StartAdverts().DaysLater().Tap("Daily").Tap("Day 1").Tap("Watch Ad").WaitForAdvert();

        // The panel goes away while its advert is on show. Watching to the end then pays nothing,
        // and day 1 can still be caught up.
        game.Find<DailyRewardListViewController>().DisableThePanel();
        game.WatchAdvert().Wait(1);
        Assert.Equal(("m!.....", 0, true), (Week, Coins, game.CanTap("Daily")));
    }

    // A new player's first day, with the process ending outright while the coins are on show.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_who_claimed_day_1_is_not_offered_it_again_that_day(bool killedWhilePaid)
    {
        using var game = TutorialSteps.FirstRun().FinishTutorial().Tap("Home").ArriveInLobby().WaitForText("Welcome!");
        game.Tap("Collect").Wait(4).Relaunch().ArriveInLobby().WaitForText("Daily Rewards").Tap("Day 1");
        // The kill comes half a second into the reward panel. Both cases expect the same 5250
        // coins and a claimed day 1, so the claim must be saved before the coins have finished
        // showing.
        _ = killedWhilePaid
            ? game.WaitUntil(() => RewardCollectingScript.IsBusy, what: "the reward panel").Wait(0.5f).Kill()
            : game.CollectPrize();

        game.Relaunch().ArriveInLobby().WaitForText("Lucky Wheel");
        Assert.Equal((5250, "x......", false), (Coins, Week, DailyRewards.IsDailyRewardAvailable(includeMissedItems: true)));
    }

    /// <summary>
    /// Indexed by the enum's number: 0 not open yet, 1 collected, 2 open now, 3 missed but open to
    /// catching up, 4 missed for good. A new status needs a letter here, or the index runs out of
    /// range.
    /// </summary>
    private static char Letter(CollectStatus status) => ".x!m-"[(int)status];

    private static bool Claim(DailyRewardsData? day) => Succeeds(DailyRewards.ClaimTheDailyReward, day);

    private static bool CatchUp(DailyRewardsData day) => Succeeds(DailyRewards.ClaimMissedReward, day);

    /// <summary>
    /// Turns the two callbacks into a result. One of them must be called before claim returns;
    /// otherwise the value is null and reading it throws.
    /// </summary>
    private static bool Succeeds(Action<DailyRewardsData?, Action<DailyRewardsData>, Action<string>> claim, DailyRewardsData? day)
    {
        bool? result = null;
        claim(day, _ => result = true, _ => result = false);
        return result!.Value;
    }
}
