/*
 * Builds the counters, statistics, achievements, reward panels and banners straight from their
 * layouts, in a bare game and not in the lobby. Nearly all the shots start from Veteran, which
 * fills in a long career, settles which achievements are claimed, and puts a backdrop with the
 * profile chip and counters on screen. Open, Reward, Purchase and Banner then lay one thing over
 * that and wait for it to appear. Only "achievements-none" takes an untouched game, so that its
 * completed list has nothing from a career.
 */
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Panels;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Goals.Banners;
using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Tools.Shots;

/// <summary>The counters, the reward panel, statistics and achievements.</summary>
internal sealed class PlayerDataShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("player-counters", () => Veteran().Wait(1)),
        new("player-statistics", () => Open(Veteran(), StatisticsLayout.Build())),
        new("reward-single", () => Reward(5000, new() { Heading = "Welcome!", Title = Pictures.Icon("welcome") })),
        new("reward-multiplier", () => Reward(1250, new() { Multiplier = 2 })),
        new("reward-list", Purchase),
        new("reward-flight", () => Purchase().Tap("Collect").Wait(0.9f)),
        new("achievements-list", () => Open(Veteran(), AchievementsLayout.Build(() => { }))),
        new("achievements-claim", () => Open(Veteran(), AchievementsLayout.Build(() => { })).Tap("Claim").Wait(0.75f)),
        new("achievements-completed", () => Open(Veteran(), AchievementsLayout.BuildCompleted())),
        new("achievements-none", () => Open(new TestGame(), AchievementsLayout.BuildCompleted())),
        new("achievements-banner", () => Banner(new("Hold three star jokers 25 times", true, 0, 0))),
        new("achievements-banner-result", () => Banner(new("Gained 64 Xp    Won 2000 Coins", false, 2000, 64))),
    ];

    private static TestGame Veteran()
    {
        var game = new TestGame();
        Currency.IncreaseCurrency(ECurrency.coin, 123_451_789);
        Currency.IncreaseCurrency(ECurrency.gem, 1_280);
        Profile.SetPlayerName("Mahendra Bahadur");
        // Each call gives the amounts for modes 0, 1 and 2 in that order, so 1,212, 64 and 9 games
        // started make 1,285 together. Xp goes under mode 0 alone, with zeros for the others.
        Gain(EPlayerStats.xp, 5_800, 0, 0);
        Gain(EPlayerStats.games_started, 1_212, 64, 9);
        Gain(EPlayerStats.game_completed, 180, 0, 0);
        Gain(EPlayerStats.games_won, 61, 20, 3);
        Gain(EPlayerStats.game_declared, 48, 17, 2);
        Gain(EPlayerStats.coins_won, 124_650_000, 86_400, 7_250);
        Gain(EPlayerStats.triplet, 9, 2, 0);
        Gain(EPlayerStats.dublee_revel, 3, 0, 0);
        // This has to follow the gains above, which decide what can be claimed. Everything
        // claimable is marked as claimed except the two named achievements. Those stay open so
        // that the list shows a Claim button, which the "achievements-claim" shot taps.
        foreach (var achievement in Achievements.GetAllAchievementsData().Where(achievement => achievement.CanClaim))
        {
            achievement.claimed = achievement.achievementName is not ("Winner_50" or "Treasurer_100000000");
        }
        // The screen is built last, when the name, balances and stats are already in place.
        game.Show(new Node(
            new Node().Fill().Backed(Pictures.Named("backdrops/lobby")),
            ProfileChipLayout.Build(null).At(Anchors.TopLeft, 20, 14),
            CounterLayout.Both(() => { }).At(Anchors.TopRight, -90, 28)).Fill());
        return game;
    }

    private static void Gain(EPlayerStats stat, params long[] byMode)
    {
        foreach (var (mode, value) in byMode.Index())
        {
            Profile.IncreasePlayerStats(stat, value, mode);
        }
        // The check gets the stat's total from Profile, not one mode's amount, and runs once after
        // all the modes are added.
        Achievements.CheckIfAchievementMet(stat.ToString(), Profile.GetPlayerTotalStats(stat));
    }

    private static TestGame Open(TestGame game, Popup popup)
    {
        game.Show(popup).Open();
        return game.Wait(1);
    }

    private static TestGame Reward(long coins, RewardOptions options)
    {
        var game = Veteran();
        RewardCollectingScript.ShowPanelToCollectCurrency(coins, ECurrency.coin, options);
        return game.Wait(2);
    }

    /// <summary>
    /// Three kinds of reward in one panel. The "reward-flight" shot goes on from here by tapping
    /// Collect and stopping 0.9 seconds later, while the rewards are on their way.
    /// </summary>
    private static TestGame Purchase()
    {
        var game = Veteran();
        RewardCollectingScript.CollectRewards(
            [RewardData.Of(Rewards.Coin, 250_000), RewardData.Of(Rewards.Gem, 120), RewardData.Of(Rewards.Xp, 300)],
            new() { Message = "!!! Purchase Success !!!" });
        return game.Wait(2);
    }

    private static TestGame Banner(MyNotification message)
    {
        var game = Veteran();
        // The displayer belongs to the layout just shown, so the layout must be on screen before a
        // message can be queued.
        game.Show(NotificationLayout.Build()).Get<NotificationDisplayer>()!.EnqueueMyNotifications(message);
        return game.Wait(1);
    }
}
