/*
 * Follows remote settings from the served text to the static getters: shipped defaults first, then
 * fetched values, which are also cached in the preferences for later runs. A test builds a
 * TestGame, puts texts into the local service with Serve, and calls Accept, after which the
 * fetched values are applied. Malformed texts must leave the earlier value standing. The final
 * test covers the reports sent to the analytics service.
 */
using System.Reflection;
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.Shell;
using Zelvik.Game.Shopping;
using Zelvik.Services;
using Zelvik.Services.Analytics;
using Zelvik.Services.RemoteConfig;

namespace Zelvik.Game.Tests.Foundation;

public sealed class RemoteConfigTests
{
    [Fact]
    public void AFreshInstallHasAValueForEverySetting()
    {
        using var game = new TestGame();

        Type[] holders =
        [
            typeof(RemoteConfigHelper), typeof(RemoteLevelSettings), typeof(RemoteAdSettings), typeof(RemoteShopSettings),
            typeof(RemoteLobbySettings),
        ];
        // Finds property getters by their compiled name, get_ and one more part, and keeps those
        // without a value. False does not count as unset, and the pattern 0 matches only an int,
        // so a zero of type long would pass unnoticed.
        var unset = holders.SelectMany(holder => holder.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(getter => getter.Name.Split('_') is ["get", _] && getter.Invoke(null, null) is null or 0 or 0f or "")
            .Select(getter => getter.Name.Split('_')[1]);

        // These three may be empty; another setting without a shipped value makes the list differ.
        // The count below has to change along with the shipped keys.
        Assert.Equal(["AchievementsUrl", "BannerAdRule", "RecBannerAdRule"], unset);
        Assert.Equal(46, RemoteData.Shipped().Count);
        Assert.Equal(7, RemoteConfigHelper.DailyRewardsDataRemote!.dailyRewards.Count);
        Assert.All(RemoteConfigHelper.FreeRewardsDataRemote!.freeRewards, slot => Assert.True(slot.reward_value > 0));
    }

    [Fact]
    public void FetchedValuesApplyOnlyOnceThePolicyIsAcceptedAndOutliveTheirSource()
    {
        using var game = new TestGame();
        // The texts are untidy but valid: a sign, leading zeros, spaces and capitals are accepted,
        // and the cache then holds the tidy forms 42 and False.
        Serve(("default_reward_coins", "+0042"), ("auto_reveal_maal", " FALSE "), ("xp_multiplier", "1.5"), ("unknown", "1"));
        // This is as long as Accept waits, so the default of 1000 shows that the policy, not a
        // lack of time, holds the values back.
        game.Wait(0.2f);
        Assert.Equal(1000, RemoteConfigHelper.DefaultRewardCoins);

        Accept(game);
        Assert.Equal(42, RemoteConfigHelper.DefaultRewardCoins);
        Assert.Equal("42", game.App.Prefs.GetString("REMOTE_CACHEdefault_reward_coins"));
        Assert.Equal("False", game.App.Prefs.GetString("REMOTE_CACHEauto_reveal_maal"));
        Assert.False(game.App.Prefs.Has("REMOTE_CACHEunknown"));

        // Nothing is served again after this; the values come back from the cache.
        game.Kill().Relaunch();
        Assert.Equal((42, 1.5f), (RemoteConfigHelper.DefaultRewardCoins, ConstantsZelvik.XpMultiplier));
        Assert.True(RemoteConfigHelper.AutoRevealMaal);
    }

    [Fact]
    public void ALazyKeyChangesOnlyAtTheNextStart()
    {
        using var game = new TestGame();
        var store = Open();
        Serve(("lazy", "new"));

        Accept(game);
        // The new text has been fetched by now, but a lazy key keeps its old value for the
        // controller already running. Only the controller opened after the relaunch gives the new
        // one.
        Assert.Equal("old", store.FetchValue("lazy"));

        game.Relaunch();
        Assert.Equal("new", Open().FetchValue("lazy"));

        RemoteConfigController Open()
        {
            var controller = new RemoteConfigController([new("lazy", "old", lazyLoad: true)]);
            game.Show(new Node()).Attach(controller);
            // The step lets the controller start before its values are read.
            game.Step();
            return controller;
        }
    }

    [Fact]
    public void AMalformedValueFallsBackAlone()
    {
        // A cached value is in place before the app starts, so the unusable "many" must fall back
        // to 700 and not to the shipped 1000.
        using var game = new TestGame(new() { Prepare = app => app.Prefs.SetString("REMOTE_CACHEdefault_reward_coins", "700") });
        // Read before anything is served, to compare with the values after the fetch.
        var (wheel, shopSize) = (RemoteConfigHelper.SpinWheelDataJson, RemoteConfigHelper.ShopItemList!.Count);
        // Covers broken JSON, NaN, JSON that parses but is empty, a fraction for a whole number
        // and a word for a switch. The last entry is valid and must still apply.
        Serve(
            ("default_reward_coins", "many"), ("game_location_v1", """{"coinsPerPoint":[1,"""), ("xp_multiplier", "NaN"),
            ("spin_wheel_data", "{}"), ("shop_items", "[]"), ("shop_item_multiplier", "1.5"),
            ("show_maal_selection_process", "perhaps"), ("shop_free_reward_interval", "5"));

        Accept(game);

        Assert.Equal((700, 1f), (RemoteConfigHelper.DefaultRewardCoins, RemoteConfigHelper.XpMultiplier));
        Assert.Equal(17, RemoteConfigHelper.GameLocationsDataRemote!.coinsPerPoint.Count);
        Assert.Equal((wheel, shopSize), (RemoteConfigHelper.SpinWheelDataJson, RemoteConfigHelper.ShopItemList!.Count));
        Assert.Equal((1, true), (RemoteConfigHelper.ShopItemMultiplier, RemoteConfigHelper.ShowMaalSelectionProcess));
        Assert.Equal(5, RemoteConfigHelper.ShopFreeRewardInterval);
        Assert.Contains(game.Log, line => line.Contains("\"game_location_v1\" is malformed"));
    }

    [Fact]
    public void EachMalformedValueIsLoggedAsSoonAsItArrivesAndTheOneBeforeItStands()
    {
        using var game = new TestGame();
        // A timeout of -5 is a proper number, yet it is refused as out of range and the 7 stays.
        Serve(
            ("xp_multiplier", "lots"), ("reward_ad_load_timeout", "-5"), ("auto_reveal_maal", "maybe"),
            ("show_maal_selection_process", "perhaps"));

        Accept(game);

        string[] malformed = ["xp_multiplier", "reward_ad_load_timeout", "auto_reveal_maal", "show_maal_selection_process"];
        // The filter keeps the keys logged exactly once, so a failure names the key that was
        // missed or repeated.
        Assert.Equal(malformed, malformed.Where(key => game.Log.Count(line => line.Contains($"\"{key}\" is malformed")) == 1));
        Assert.Equal((1f, 7, false), (RemoteConfigHelper.XpMultiplier, RemoteConfigHelper.RewardedAdLoadTimeout,
            RemoteConfigHelper.AutoRevealMaal));
    }

    [Fact]
    public void TheShopMultiplierIsAppliedOnceHoweverOftenTheValuesAreRead()
    {
        using var game = new TestGame();
        Serve(("shop_item_multiplier", "2"));

        Accept(game);
        // Reads the values a second time. The rewards are 10,000 and 20 doubled once; doubling
        // again would give 40,000 and 80.
        game.Find<RemoteConfigHelper>().UpdateMyConfigData();

        Assert.Equal([20_000, 40], RemoteConfigHelper.ShopItemList![0].rewards.Select(reward => reward.amount));
    }

    [Fact]
    public void ReportsReachTheAnalyticsService()
    {
        using var game = new TestGame();

        ReportsLog.AnalyticsLog("game started");
        ReportsLog.AnalyticsLog("CITY_ENTERED", "MODE", 2);
        game.Find<AnalyticsController>().LogCustomCrashEvent(new FormatException("Bad date"));

        // The number 2 arrives as text, and a handled exception is sent as an ordinary event with
        // its message behind a fixed prefix.
        Assert.Equal(
            [new("GAMESTARTED"), new("city_entered", "mode", "2"), new("handled_exception", "message", "Our-handled Bad date")],
            ((LocalAnalytics)GameServices.Current.Analytics).Recent);
    }

    /// <summary>
    /// Writes to the service that is current at the time of the call, so the TestGame must exist
    /// first.
    /// </summary>
    private static void Serve(params (string Key, string Text)[] values)
    {
        foreach (var (key, text) in values)
        {
            ((LocalRemoteConfig)GameServices.Current.RemoteConfig).Overrides[key] = text;
        }
    }

    /// <summary>
    /// Accepting lets the fetch go ahead, and the wait gives it time to finish; call Serve
    /// beforehand.
    /// </summary>
    private static void Accept(TestGame game)
    {
        PrivacyPolicy.AcceptPrivacyPolicy();
        game.Wait(0.2f);
    }
}
