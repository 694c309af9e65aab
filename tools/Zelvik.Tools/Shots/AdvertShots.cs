/*
 * Stages adverts, consent forms and advert offers for pictures. Each shot starts a new game on a
 * lobby backdrop, starts its adverts and passes it to a stage function. The helpers return the
 * same game, so that requests and taps can be chained and a last Wait can choose the moment shown.
 * What was seen earlier in the chain counts, as the bundle shots depend on the number of
 * interstitials.
 */
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.Ads.Push;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Panels;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Services.Adverts;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Shots;

/// <summary>The sample adverts and forms, the loading overlay, and every offer made for an advert.</summary>
internal sealed class AdvertShots : IShotList
{
    /// <summary>
    /// The stages run only when a shot is taken. Some differ in the wait alone: "loading" and
    /// "no-internet" show the same request after 0.7 and after 8 seconds. "rewarded-earned" skips
    /// two adverts and lets the third run for 4 seconds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("interstitial", game => Interstitial(game).Wait(1)),
        Of("rewarded", game => Rewarded(Interstitial(game).PassInterstitial()).Wait(1.4f)),
        Of("rewarded-earned", game => Rewarded(Rewarded(Rewarded(game).SkipAdvert()).SkipAdvert()).Wait(4)),
        Of("app-open", game => With(game, ads => ads.ShowAppOpenAd()).Wait(1)),
        Of("loading", game => WithoutRewardedAdverts(game).Wait(0.7f)),
        Of("no-internet", game => WithoutRewardedAdverts(game).Wait(8)),
        Of("break", game => game.Minimise(TimeSpan.FromSeconds(6)).Wait(0.8f)),
        Of("bundle-progress", game => Interstitial(Interstitial(game).PassInterstitial()).CloseAdvert().Wait(1.5f)),
        Of("bundle-complete", game => ThirdView(game).Wait(1.5f)),
        Of("bundle-paying", game => ThirdView(game).Tap("Tap to collect").Wait(0.6f)),
        Of("bundle-none", game => NoBundle(game).Wait(1)),
        Of("offers", game => Offers(game).Wait(1)),
        Of("consent", game => ConsentForm(game).Wait(1), testMode: true),
        Of("privacy-options", game => Offers(ConsentForm(game).Tap("Consent")).Tap("Privacy Options").Wait(1), testMode: true),
        Of("banner", game => With(game, ads => ads.Banners.ShowBannerAd(GameBannerAdPosition.Top)).Wait(1), testMode: true),
    ];

    /// <summary>
    /// Adverts start after the backdrop is shown and before the stage, so a stage can request one
    /// straight away.
    /// </summary>
    private static Shot Of(string name, Func<TestGame, TestGame> stage, bool testMode = false) => new($"advert-{name}", () =>
    {
        var game = new TestGame(new TestSetup { DevMode = testMode });
        game.Show(new Sprite(Pictures.Named("backdrops/lobby")).Fill());
        return stage(game.StartAdverts());
    });

    private static TestGame With(TestGame game, Action<AdsController> request)
    {
        // The game is stepped before the controller is looked up, so a request in a chain does not
        // follow directly on the one before.
        request(game.Step(2).Find<AdsController>());
        return game;
    }

    private static TestGame Interstitial(TestGame game) => With(game, ads => ads.ShowInterstitialAds(null));

    private static TestGame Rewarded(TestGame game) => With(game, ads => ads.ShowRewardAds(default, reloadIfNotLoaded: true));

    /// <summary>
    /// Two interstitials are passed and the third closed, which leaves the game at the bundle for
    /// the shots to wait on or tap. "bundle-progress" stops one view earlier.
    /// </summary>
    private static TestGame ThirdView(TestGame game) =>
        Interstitial(Interstitial(Interstitial(game).PassInterstitial()).PassInterstitial()).CloseAdvert();

    private static TestGame WithoutRewardedAdverts(TestGame game)
    {
        // Set before the first request, which shows an advert that is then skipped; the second
        // request is the one left without.
        game.Adverts().FailToLoad.Add(AdvertFormat.Rewarded);
        return Rewarded(Rewarded(game).SkipAdvert());
    }

    private static TestGame NoBundle(TestGame game)
    {
        // Overwrites the progress with zeros and an empty list, so the shot needs no views
        // beforehand.
        game.Find<IntAdRewardProgress>().SetValues(0, 0, [], rewardConfirmed: false);
        return game;
    }

    private static TestGame ConsentForm(TestGame game)
    {
        game.Find<ConsentHandler>().RequestConsent();
        return game;
    }

    private static TestGame Offers(TestGame game)
    {
        // The offers are built by hand with sample amounts and callbacks that do nothing, so one
        // popup can show them together without earning any.
        var multiplier = RewardMultiplierLayout.Build();
        multiplier.SetButton(333, 1.5f, _ => { });
        // Made ahead of the layout because RewardedAdButton needs the button that it is attached
        // to.
        var watch = Buttons.Go("", null, Pictures.Icon("video"));
        game.Show(new Popup("Offers", Column(Space.L,
            Row(Space.M,
                Slot(1, ECurrency.coin, 500), Slot(2, ECurrency.gem, 5),
                Slot(3, ECurrency.coin, 125_000), Slot(4, ECurrency.gem, 60)),
            Row(Space.XL, multiplier.Node, watch.With(new RewardedAdButton("sample", watch) { UseDefaultMessage = false })),
            Column(0, Enum.GetValues<NotificationType_Enum>().Select(ToggleNotification.Build)).Wide(320),
            PrivacyButtonHandler.Build()))).Open();
        return game;
    }

    private static Node Slot(int index, ECurrency currency, long amount)
    {
        // The index alone picks the look: slot 1 is collected, slot 2 is the one given false by
        // LockUnlockRewards, slot 3 is free of adverts and slot 4 has none of these.
        var slot = RewardedVideoAdBtn.Create(_ => { });
        slot.SetValues(index, currency, amount, isAdFree: index == 3);
        slot.LockUnlockRewards(index != 2);
        slot.CollectedReward(index == 1);
        return slot.Node;
    }
}
