/*
 * Plays through adverts that cut into a round or into the way back to the lobby, and checks that
 * the player can go on afterwards. Each test starts the adverts, sends the game to the background
 * or leaves the table, closes what appears, and then looks at the scene, the coins and the input.
 * The clock is shifted by hand through Pass and Minimise rather than waited for.
 */
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Shell.Transitions;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Ads;

public sealed class AdvertJourneyTests : AdvertTest
{
    [Fact]
    public void ABreakLeavesARunningRoundAsItWas()
    {
        Adopt(new TableSetup().Deal()).StartAdverts().WaitForMyTurn();
        var (hand, coins) = (Game.HandText(), Coins);

        Game.Minimise(TimeSpan.FromSeconds(6)).WaitForText("Ad Break").CloseAdvert().Wait(4);

        Assert.Equal(hand, Game.HandText());
        Assert.Equal(coins + 150, Coins);
        // Drawing shows that the turn still works; 22 counts the drawn card.
        Assert.Equal(22, Game.DrawFromDeck().User().CardList.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(20)]
    public void AnAbsenceOnTheWayHomeNeverStrandsThePlayer(int framesIn)
    {
        // The number of frames moves the absence to different moments of the scene change.
        Game.StartAdverts();
        Ads.CanShowAdsAtGameStart();
        Ads.ShowInterstitialAds(null);
        Pass(61);

        TolvaneUtil.LoadMainScene(GameActionsEnum.game_exit);
        Game.Step(framesIn).Minimise(TimeSpan.FromSeconds(6)).Wait(3).CloseAdvert().Wait(4);
        // Whether a bundle panel is up depends on when the absence fell, so it is pressed only if
        // it can be.
        if (Game.CanTap("Bundle button"))
        {
            Game.Tap("Bundle button");
        }

        Game.WaitForScene(TolvaneConstants.SceneNames.MAIN_SCENE).Wait(3);
        Assert.False(Game.Find<SceneChanger>().BlocksInput);
        Assert.Equal(TolvaneConstants.GameSpeed, Game.App.Time.Scale);
        Assert.False(Game.Shows("Ad Rewards") || Game.Shows("Ad Break"));
    }

    [Fact]
    public void ABundleIsPaidBetweenTheScenesBeforeTheLobbyOpens()
    {
        Adopt(new TableSetup().Deal()).StartAdverts();
        Ads.CanShowAdsAtGameStart();
        Ads.ShowInterstitialAds(null);
        var bundles = InterstitialRewardManager.GetRewardManagerInterstitial();
        bundles.CountView();
        // Coins is read before the second view is counted, and that view unlocks the bundle and
        // returns it. The sum is therefore the balance expected after payment.
        var coins = Coins + bundles.CountView()!.RewardList[0].value;
        Pass(61);

        TolvaneUtil.LoadMainScene(GameActionsEnum.game_exit);
        Game.CloseAdvert().Wait(8);
        Assert.Equal(TolvaneConstants.SceneNames.TRANSITION_SCENE, Game.Scene);

        Game.Tap("Tap to collect").WaitUntil(() => Coins == coins);
        Assert.Equal(TolvaneConstants.SceneNames.TRANSITION_SCENE, Game.Scene);
        Game.ArriveInLobby();
    }
}
