/*
 * Checks that offers paid for by a rewarded advert pay out for their own advert, once, and not for
 * a skipped or unrelated one. The constructor starts the adverts and notes the coins before each
 * case, and Gain measures from there, even across a relaunch. Tests press an offer, watch or skip
 * the advert, often play an unrelated one in between, and then wait for the payout before they
 * compare.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Tests.Ads;

public sealed class OfferTests : AdvertTest
{
    private readonly long _coinsBefore;

    public OfferTests()
    {
        Game.StartAdverts();
        _coinsBefore = Coins;
    }

    private long Gain => Coins - _coinsBefore;

    [Theory]
    [InlineData(true, 499)]
    [InlineData(false, 333)]
    public void AMultiplierCountsOnlyItsOwnAdvert(bool watched, long paid)
    {
        // 333 × 1.5 is 499.5, and the half coin is dropped. The tag is added to the end of the
        // event's name.
        var offer = new RewardOptions { Multiplier = 1.5f, AnalyticsTag = "_FROM_X" };
        RewardCollectingScript.ShowPanelToCollectCurrency(333, ECurrency.coin, offer);

        Game.Tap("Multiplier offer");
        _ = watched ? Game.WatchAdvert() : Game.SkipAdvert();
        WatchAnUnrelatedAdvert();
        Game.Tap(watched ? "Collect" : "333 is enough").Wait(4);

        Assert.Equal(paid, Gain);
        Assert.Contains("RWD_AD_ATMPT_FOR_2X_FROM_X", Events);
    }

    [Fact]
    public void AButtonsCoolDownStartsWithTheGrantAndSurvivesAKill()
    {
        // A skipped advert starts no cool-down, so the button can be pressed again below.
        ShowButton().Tap("Get 2500 coins").SkipAdvert();
        WatchAnUnrelatedAdvert();
        Assert.Equal(0, Gain);

        Game.Tap("Get 2500 coins").WatchAdvert().Kill().ShiftClock(TimeSpan.FromSeconds(100)).Relaunch();
        ShowButton().StartAdverts();
        Assert.Equal(2500, Gain);
        // 300 seconds less the 100 of the shift leave 3:20, and the frames since have taken a
        // little more, so the text starts with 03:1.
        Assert.True(Game.Shows("03:1"));
        Assert.False(Game.CanTap("Offer"));

        // An absence this long also brings up a break with an advert, which has to be closed
        // before the button can be reached.
        Game.Minimise(TimeSpan.FromSeconds(200)).Wait(2.5f).CloseAdvert().Wait(4);
        Assert.True(Game.CanTap("Get 2500 coins"));
    }

    [Fact]
    public void AButtonCanHideUntilThereIsAnAdvertAndKeepItsCoolDownToItself()
    {
        // The constructor has already started the adverts. A relaunch gives a game without them,
        // which the button needs in order to hide.
        Game.Relaunch();
        var button = Buttons.Go("Watch", null);
        var offer = new RewardedAdButton("shy", button)
        {
            HideAtFirstIfNoAds = true,
            DontShowTimer = true,
            TimeIntervalBetweenAds = 300,
        };
        Game.Show(button.With(offer));
        Assert.False(button.Active);

        // With the timer hidden the caption stays "Watch", so the second press is possible. It
        // answers with the time left, just under five minutes, and pays nothing more.
        Game.StartAdverts().Tap("Watch").WatchAdvert().Tap("Watch").WaitForText("You can collect it after 04:5").Wait(3);

        Assert.Equal(500, Gain);
    }

    [Fact]
    public void AButtonThatHasStoppedListeningPaysNothing()
    {
        // Unsubscribes between the press and the end of the advert, so the grant arrives with
        // nobody listening.
        ShowButton().Tap("Get 2500 coins").Visible().First(node => node.Name == "Offer").Get<RewardedAdButton>()!
            .UnSubscribeFromAds();

        Game.WatchAdvert().Wait(4);

        Assert.Equal(0, Gain);
    }

    [Fact]
    public void ADialogsAdvertPaysTheCurrencyOnOfferAndClosesIt()
    {
        // Worked out beforehand from the same rule that the dialog pays by. The skipped advert
        // below must leave the dialog open for a second try.
        var gems = Gems + Ads.GetAdRule().GetCurrencyForAdReward(ECurrency.gem);
        Game.Find<MessagePanelsHandler>().ShowMessageInPanel(new AdConfirmativePanelMessage { message = "More gems?" });

        Game.Tap("Watch Ad").SkipAdvert().Tap("Watch Ad").WatchAdvert().Wait(4);

        Assert.Equal(gems, Gems);
        Assert.True(ScreenIsFree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChainSlotIsSpentWhenGrantedAndPaysOnce(bool adFree)
    {
        var claims = new List<bool>();
        var slot = RewardedVideoAdBtn.Create(claims.Add);
        slot.SetValues(2, ECurrency.coin, 700, adFree);
        Game.Show(slot.Node);
        if (!adFree)
        {
            Game.Tap("Free reward 2").SkipAdvert();
            WatchAnUnrelatedAdvert();
            Assert.Empty(claims);
        }

        Game.Tap("Free reward 2");
        _ = adFree ? Game.Wait(1) : Game.WatchAdvert().Wait(1);
        // The slot reports true as soon as it is granted, before the coins are collected, and
        // false once the collecting is over.
        Assert.Equal([true], claims);
        // A slot that cost no advert still offers the multiplier; one paid for with an advert goes
        // straight to collecting.
        Assert.Equal(adFree, Game.CanTap("Multiplier offer"));
        Game.Tap(adFree ? "700 is enough" : "Collect").Wait(4);

        Assert.Equal([true, false], claims);
        Assert.Equal(700, Gain);
        Assert.False(Game.CanTap("Free reward 2"));
        Assert.Equal(!adFree, Events.Contains("RWD_AD_VIEW_FROM_FREE_RWD_2"));
    }

    private void WatchAnUnrelatedAdvert()
    {
        // Asked for by the app itself with a callback that ignores the result, so any payment seen
        // afterwards comes from an offer that mistook this advert for its own.
        AdsController.WatchRewardAd(Game.App, _ => { });
        Game.WatchAdvert();
    }

    private TestGame ShowButton()
    {
        // The fixed name lets tests find the button while its caption changes. Building it again
        // with the same key, "test", lets it take up the cool-down left by the one before a
        // relaunch.
        var button = Buttons.Go("", null).Named("Offer");
        Game.Show(button.With(new RewardedAdButton("test", button)
        {
            UseDefaultMessage = false,
            UseCustomReward = true,
            RewardAmount = 2500,
            TimeIntervalBetweenAds = 300,
        }));
        return Game;
    }
}
