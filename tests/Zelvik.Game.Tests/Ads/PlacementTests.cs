/*
 * Checks when adverts may come between screens and what is reported once they close, are refused
 * or never arrive. A test starts the adverts through the members inherited from AdvertTest, moves
 * simulated time on, then asks the controller whether a placement is open or tells it to show an
 * advert. Signals are read from lists made by Record, which must exist before the show call to
 * hear its answer. Later steps in a test depend on the time already passed by earlier ones, so
 * their order matters.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Tests.Ads;

public sealed class PlacementTests : AdvertTest
{
    [Fact]
    public void TheShippedRulesSpareTheFirstStartAndLeaveAMinuteBetweenAdverts()
    {
        Game.StartAdverts();
        var closes = Record(() => AdsController.OnInterstitialAdClosed);
        var refusals = Record(() => AdsController.OnInterstitialAdFailedToLoad);

        Assert.True(Ads.CanShowAdsAtGameStart());
        // The start placement was open a line ago, yet this show is refused: the time interval is
        // checked again when an advert is asked for. The refusal also raises a close with false,
        // the first entry expected in closes below.
        Ads.ShowInterstitialAds(TolvaneConstants.AdNetworkToShowInTransition);
        Assert.Equal(["time interval for interstitial ad is not complete yet."], refusals);

        // 59 seconds are too few and 59 + 2 = 61 are enough, which pins the interval to about a
        // minute.
        Pass(59);
        Assert.False(Ads.CanShowAdsAtGameDiscard());
        Pass(2);
        Assert.True(Ads.CanShowAdsAtGameDiscard());
        Ads.ShowInterstitialAds(Ads.GetAdRule().adNetworks.exit);
        Game.PassInterstitial();
        Assert.Equal([false, true], closes);
        Assert.Contains("interstitial_ad_showing", Events);

        // The interval counts afresh after the advert that was just shown, so 57 seconds shut
        // these five placements again while continue_saved_game is already open.
        Pass(57);
        Assert.DoesNotContain(true, new[]
        {
            Ads.CanShowAdsAtGameStart(), Ads.CanShowAdsAtNewGame(), Ads.CanShowAdsAtGameEnd(), Ads.CanShowAdsAtGameDiscard(),
            Ads.IsIntAdsIntervalUpForAction(GameActionsEnum.app_focus_back),
        });
        Assert.True(Ads.IsIntAdsIntervalUpForAction(GameActionsEnum.continue_saved_game));
    }

    [Theory]
    [InlineData("""{"game_played":2,"game_won":1,"min_session_count":1}""", true)]
    [InlineData("""{"show":false}""", false)]
    [InlineData("""{"game_played":3}""", false)]
    [InlineData("""{"game_won":2}""", false)]
    [InlineData("""{"min_session_count":2}""", false)]
    public void ARemoteRuleGatesItsOwnPlacement(string rule, bool open)
    {
        // The profile below ends up with two games started, one won and one session counted.
        // Limits equal to those numbers open the placement, and a limit one higher, such as three
        // games, shuts it.
        LaunchWithRemote(("int_ad_rule_for_game_end_v1", rule)).StartAdverts();
        Sessions.IncreaseSessionCount();
        Profile.IncreasePlayerStats(EPlayerStats.games_started, 2);
        Profile.IncreasePlayerStats(EPlayerStats.games_won, 1);

        Assert.Equal(open, Ads.CanShowAdsAtGameEnd());
        // The rule was given for the game end alone, so a new game stays open even in the cases
        // that shut the end.
        Assert.True(Ads.CanShowAdsAtNewGame());
    }

    [Fact]
    public void ANetworkThatIsNotInUseFallsBackToOneThatIs()
    {
        Game.StartAdverts();

        Ads.ShowInterstitialAds("is");

        Game.CloseAdvert();
        Assert.DoesNotContain("interstitial_ad_showing", Events);
    }

    [Theory]
    [InlineData("not started")]
    [InlineData("not loaded")]
    [InlineData("not shown")]
    public void AnInterstitialThatDoesNotComeStillReportsOneClose(string trouble)
    {
        var closes = Record(() => AdsController.OnInterstitialAdClosed);
        (trouble == "not loaded" ? Game.Adverts().FailToLoad : Game.Adverts().FailToShow).Add(AdvertFormat.Interstitial);
        if (trouble != "not started")
        {
            Game.StartAdverts();
        }

        Ads.ShowInterstitialAds(null);
        Game.Wait(5);

        Assert.Equal([false], closes);
        Assert.True(ScreenIsFree);
        Assert.True(Ads.IsInitialized);
        Assert.False(Ads.IsFullAdsShowing());
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(6, false, true)]
    [InlineData(6, true, false)]
    public void OnlyARealAbsenceOutsideAPurchaseBringsTheBreak(int secondsAway, bool purchasing, bool comes)
    {
        Game.StartAdverts();
        if (purchasing)
        {
            // Marks the screen as taken, as a purchase would, so that even six seconds away bring
            // no break.
            Ads.FullAdIsBeingShown();
        }

        Game.Minimise(TimeSpan.FromSeconds(secondsAway)).Wait(1.5f);

        Assert.Equal(comes, Game.Shows("Ad Break"));
        Assert.Null(Game.Adverts().Showing);
    }

    [Fact]
    public void AnAppOpenAdvertPastItsShelfLifeIsReplacedForTheNextReturn()
    {
        LaunchWithRemote(("app_open_ad_rewards_set", "{}")).StartAdverts().ShiftClock(TimeSpan.FromHours(4));

        // After four hours the loaded advert is too old, so this return shows nothing; the next
        // one gets the replacement.
        Assert.Null(Game.Minimise(TimeSpan.FromSeconds(6)).Wait(3).Adverts().Showing);

        Game.Minimise(TimeSpan.FromSeconds(6)).WaitForAdvert();
        Assert.Equal(AdvertFormat.AppOpen, Game.Adverts().Showing?.Format);
    }

    [Fact]
    public void AnAppOpenAdvertHoldsTheGameStillAndReportsNoInterstitial()
    {
        // A scale other than 1 tells a restored speed from one that is merely reset.
        LaunchWithRemote(("app_open_ad_rewards_set", "{}")).StartAdverts().App.Time.Scale = 1.5f;
        var closes = Record(() => AdsController.OnInterstitialAdClosed);

        var gameTime = Game.Minimise(TimeSpan.FromSeconds(6)).WaitForAdvert().App.Time.Game;
        Game.Wait(7);
        Assert.Equal(AdvertFormat.AppOpen, Game.Adverts().Showing?.Format);
        Assert.Equal(gameTime, Game.App.Time.Game);

        Game.CloseAdvert();
        Assert.Empty(closes);
        Assert.True(ScreenIsFree);
        Assert.Equal(1.5f, Game.App.Time.Scale);
        // A return straight after an app open advert does not bring a second one.
        Assert.Null(Game.Minimise(TimeSpan.FromSeconds(6)).Wait(3).Adverts().Showing);
    }
}
