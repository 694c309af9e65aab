/*
 * Follows achievements from a rise in a statistic through unlocking, the banner and the red dot to
 * the claim, and on through relaunches. Some tests drive the handler and the visible panels,
 * others call the static Achievements class directly. Both act on the running TestGame, so each
 * test creates one first. The wins goals serve as the usual example and are looked up by their
 * target.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Goals.Banners;
using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class AchievementTests
{
    private static AchievementDataHandler Handler => AchievementDataHandler.GetInstance()!;

    [Fact]
    public void The_tenth_win_is_announced_and_pays_once_and_then_only_the_next_goal_is_open()
    {
        using var game = new TestGame();
        Handler.IncreaseStatsValue(EPlayerStats.games_won, 9);
        // The goals for one and five wins are claimed first, or they would light the red dot
        // before the tenth win. The final balance counts only the coins for ten wins, so these
        // direct calls mark a goal as claimed without paying it.
        Array.ForEach([Wins(1), Wins(5)], early => Achievements.Claim(early, _ => { }, Assert.Fail));
        game.Show(NotificationLayout.Build());
        game.Show(new Node(AchievementNotificationDotController.Build()));
        Assert.False(HasRedDot(game));

        Handler.IncreaseStatsValue(EPlayerStats.games_won, 1);
        Assert.True(HasRedDot(game.WaitForText("Win 10 games", 1)));
        game.Show(AchievementsLayout.Build()).Open();
        game.Tap("Claim").Wait(1);
        Assert.False(HasRedDot(game));
        game.Kill().Relaunch().Show(AchievementsLayout.Build()).Open();

        // The relaunch lies between the tap and these checks, so they prove that the payment was
        // stored and not made a second time.
        Assert.Equal(5000 + Wins(10).rewards[0].amount, Currency.GetCurrencyValue(ECurrency.coin, true));
        Assert.Equal(3, Currency.GetCurrencyValue(ECurrency.gem, true));
        Assert.Equal(20, Profile.GetPlayerTotalStats(EPlayerStats.xp));
        Assert.Equal(["Win 25 games"], game.Wait(1).Texts().Where(text => text.StartsWith("Win") && text.Contains("game")));
        Assert.True(game.Shows("10 / 25"));
    }

    [Fact]
    public void Progress_only_rises_and_a_claim_needs_an_unlocked_unclaimed_achievement()
    {
        using var game = new TestGame();
        List<string> answers = [];
        void Claim() => Achievements.Claim(Wins(10), _ => answers.Add("paid"), answers.Add);

        Achievements.CheckIfAchievementMet("games_won", 7);
        // A lower value leaves the progress at 7. The later 12 is capped at the target, so 10 is
        // what remains.
        Achievements.CheckIfAchievementMet("games_won", 5);
        Assert.Equal(7, Wins(10).unlockCondition.valueObtained);
        Claim();
        Achievements.CheckIfAchievementMet("games_won", 12);
        Claim();
        Claim();

        Assert.Equal(10, Wins(10).unlockCondition.valueObtained);
        Assert.Equal(["Achievement is not unlocked yet", "paid", "Achievement already claimed"], answers);
    }

    /// <summary>
    /// The goal is 10 points in one mode. Twelve points in kidnap fill it, capped at 10, while the
    /// same points in another mode or with no mode leave it at 0.
    /// </summary>
    [Theory]
    [InlineData("kidnap", 10, true)]
    [InlineData("murder", 0, false)]
    [InlineData(null, 0, false)]
    public void An_achievement_of_one_mode_hears_only_that_mode(string? mode, long progress, bool unlocked)
    {
        using var game = new TestGame();

        Achievements.CheckIfAchievementMet("game_mode_point", 12, mode);

        var achievement = Achievements.GetAchievementsDataOfACategory("game_mode_point", 10)[0];
        Assert.Equal((progress, unlocked), (achievement.unlockCondition.valueObtained, achievement.CanClaim));
    }

    [Fact]
    public void A_renamed_achievement_keeps_its_progress_and_stays_claimed_at_every_start()
    {
        using var game = new TestGame();
        Achievements.CheckIfAchievementMet("games_won", 10);
        var shownBeforeTheDownload = Wins(10);

        // Goals are matched by statistic and target, not by name. Champion has the target 10 and
        // so takes over the progress of the shipped goal, while the second definition reuses the
        // name Winner_25 with the target 26 and must leave the goal for 25 alone.
        Achievements.AddNewAchievement([Definition("Champion", 10), Definition("Winner_25", 26)]);
        // The claim goes through the object fetched before the rename, as a panel still open would
        // do it, and must reach the renamed goal.
        Achievements.Claim(shownBeforeTheDownload, _ => { }, Assert.Fail);
        game.Relaunch().Relaunch();

        Assert.Equal(("Champion", true), (Wins(10).achievementName, Wins(10).claimed));
        Assert.Equal("Winner_25", Wins(25).achievementName);
    }

    [Fact]
    public void An_unreadable_reset_mark_clears_nothing()
    {
        using var game = new TestGame();
        Achievements.CheckIfAchievementMet("games_won", 10);
        // The mark is present but holds a text where a number is usual. Only a missing mark may
        // clear progress.
        game.App.Prefs.SetString("reset", "");

        game.Relaunch();

        Assert.True(Achievements.AnyToClaim);
    }

    [Fact]
    public void The_one_time_reset_clears_saved_progress_for_good()
    {
        using var game = new TestGame();
        Achievements.CheckIfAchievementMet("games_won", 10);
        game.App.Prefs.Delete("reset");

        // The first start without the mark clears the progress; the second shows that it does not
        // come back.
        game.Relaunch().Relaunch();

        Assert.False(Achievements.AnyToClaim);
    }

    [Fact]
    public void Banners_come_one_at_a_time_shortened_and_with_only_their_own_rewards()
    {
        using var game = new TestGame();
        game.Show(NotificationLayout.Build());

        Handler.EnqueueAchievementNotification("Lost", coinValue: -200);
        Handler.EnqueueAchievementNotification("<b>" + new string('x', 37), achievement: true);

        // The second text has 40 characters and is cut to 33 plus the dots, with its tag shown
        // literally. It appears only once the first banner has gone, and without the first one's
        // -200.
        Assert.Equal(["Lost", "-200"], game.Wait(2).Texts());
        Assert.Equal(["ACHIEVEMENT UNLOCKED", $"<b>{new string('x', 30)} ..."], game.Wait(0.5f).Texts());
        Assert.Empty(game.Wait(2.5f).Texts());
    }

    [Fact]
    public void An_empty_panel_waits_seven_seconds_and_still_fills_when_a_list_arrives()
    {
        using var game = new TestGame();
        // The list is copied because the loop removes from it.
        Achievements.GetAllAchievementsData().ToList()
            .ForEach(achievement => Achievements.RemoveAchievement(achievement.item.identifier));

        game.Show(AchievementsLayout.Build()).Open();
        Assert.True(game.Wait(6).Shows("Loading"));
        game.WaitForText("No achievements", 2.5f);
        // The panel has already given up waiting here, yet it must replace its message when a goal
        // is added.
        Achievements.AddNewAchievement(Definition("Champion", 10));

        Assert.True(game.Wait(0.5f).CanTap("Go"));
        Assert.False(game.Shows("No achievements"));
        Assert.False(game.Tap("Go").Wait(1).Shows("Achievements"));
    }

    /// <summary>
    /// Fails unless exactly one goal has this target, so a duplicate left by a merge is noticed as
    /// well.
    /// </summary>
    private static AchievementData Wins(long target) =>
        Assert.Single(Achievements.GetAchievementsDataOfACategory("games_won", target));

    private static AchievementData Definition(string name, long wins) => new()
    {
        achievementName = name,
        item = new() { identifier = "games_won" },
        unlockCondition = new() { identifier = "games_won", valueToUnlock = wins },
    };

    private static bool HasRedDot(TestGame game) => game.Visible().Any(node => node.Name == "RedDot");
}
