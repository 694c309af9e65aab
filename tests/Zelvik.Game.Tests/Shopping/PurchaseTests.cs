/*
 * Checks that a payment is granted exactly once, whatever interrupts it. The tests buy the same
 * pack and then click twice, kill the game, fill the disk, delay the store, swap the catalogue or
 * replay a payment, and compare the balances with the two constants. Relaunches matter throughout,
 * since the store reports the payments it still holds at the next start. The last test drives a
 * store object of its own to check the wait between attempts to start.
 */
using Zelvik.Game.Shell;
using Zelvik.Game.Shopping.Purchases;
using Zelvik.Services.Purchasing;
using static Zelvik.Game.Tests.Shopping.ShopGames;

namespace Zelvik.Game.Tests.Shopping;

public sealed class PurchaseTests
{
    private const string Offer = "Traveller's Pack";

    /// <summary>
    /// Coins and gems, in that order. The pack adds 10,000 coins and 20 gems to the starting 5000
    /// and 0.
    /// </summary>
    private static readonly (long, long) Before = (5000, 0);
    private static readonly (long, long) After = (15_000, 20);

    [Fact]
    public void AnOfferIsPaidOnceThoughBuyAndCollectAreClickedTwice()
    {
        using var game = Start().OpenShop().Tap(Offer).Wait(0.5f);

        // The position is read once, so the second click lands on the same spot whatever the first
        // has put there.
        ClickTwice(game.Reachable("Buy")!.CanvasPosition);
        game.WaitForText("Purchase Success!").Wait(2.1f);
        Assert.DoesNotContain("Purchase Success!", game.Texts());
        ClickTwice(game.Reachable("Collect")!.CanvasPosition);

        Assert.Equal(After, game.Wait(5).Balances());
        Assert.Equal(After, game.Kill().Relaunch().HearFromStore().Balances());

        void ClickTwice(Vector2 place) => game.Tap(place).Tap(place);
    }

    /// <summary>
    /// Every distinct state of the preferences after the click on Buy is treated as a crash: a new
    /// game starts from it and must end with the goods exactly once.
    /// </summary>
    [Fact]
    public void AKillAtAnyFrameAfterBuyNeitherLosesNorDoublesTheGoods()
    {
        using var game = Start().OpenShop().Tap(Offer).Wait(0.5f);
        var crashes = new List<MemoryDisk>();
        // The release is only queued, so the click completes within the frames that are recorded
        // next.
        game.Press(game.Reachable("Buy")!.CanvasPosition).App.Input.QueueRelease();
        NoteEachStateOnDisk(frames: 90);
        game.Tap("Collect");
        NoteEachStateOnDisk(frames: 300);

        // Guards the check below, which would pass on an empty list without testing anything.
        Assert.True(crashes.Count > 10);
        Assert.All(crashes, disk =>
        {
            using var survivor = new TestGame(game.Setup with { Disk = disk, Prepare = null });
            // Three launches give an unfinished payment time to be granted, and a finished one the
            // chance to be granted again by mistake.
            survivor.HearFromStore().Kill().Relaunch().HearFromStore().Kill().Relaunch().HearFromStore();
            Assert.Equal(After, survivor.Balances());
        });

        void NoteEachStateOnDisk(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var disk = game.Step().Setup.Disk;
                // Only a changed preferences file counts as a new state, which keeps 390 frames
                // from starting 390 games. The disk is copied because the running game goes on
                // writing to it.
                if (crashes.Count == 0 || disk.ReadText("preferences.json") != crashes[^1].ReadText("preferences.json"))
                {
                    crashes.Add(disk.Copy());
                }
            }
        }
    }

    [Fact]
    public void APurchaseIsLoggedAsASuccessOnlyOnceItIsOnTheDisk()
    {
        var disk = new FillingDisk(new MemoryDisk());
        using var game = TestGame.InLobby(setup: new() { Host = options => options with { Disk = disk } })
            .HearFromStore().OpenShop();
        // The disk fills up only after the shop is open, so the failure hits the purchase and not
        // the setup.
        disk.IsFull = true;

        game.Buy(Offer).WaitForText("Purchase Success!").Wait(1);
        Assert.True(game.App.IsStorageFailing);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Purchase success"));

        disk.IsFull = false;
        game.Wait(1);
        // Once there is room again the save goes through, and the log line held back until then
        // appears exactly once.
        Assert.Single(game.Log, line => line.StartsWith("Purchase success"));
    }

    /// <summary>
    /// A null reason means that the store has no failure set and the player cancels; the other rows
    /// press Buy and let the store refuse.
    /// </summary>
    [Theory]
    [InlineData(null, "Purchase Cancelled")]
    [InlineData(PurchaseFailure.PaymentDeclined, "Payment Declined")]
    [InlineData(PurchaseFailure.PurchasingUnavailable, "Purchase Unavailable")]
    [InlineData(PurchaseFailure.Unknown, "Purchase Failed!")]
    public void AFailureShowsItsTextForTwoSecondsAndChangesNothing(PurchaseFailure? reason, string text)
    {
        using var game = Start(new() { PurchaseFailure = reason }).OpenShop();

        // The two waits bracket the two seconds: the text still shows after 1.9 and is gone after
        // 2.1. The offer cannot be tapped while it is up.
        game.Tap(Offer).Tap(reason is null ? "Cancel" : "Buy").WaitForText(text).Wait(1.9f);
        Assert.True(game.Shows(text));
        Assert.False(game.CanTap(Offer));

        Assert.False(game.Wait(0.2f).Shows(text));
        Assert.True(game.CanTap(Offer));
        Assert.Equal(Before, game.Relaunch().HearFromStore().Balances());
    }

    [Fact]
    public void SilenceFreesTheScreenAfterFifteenSecondsAndALateSuccessIsPaidInAnyScene()
    {
        using var game = Start(new() { DelaySeconds = 20 }).OpenShop().Buy(Offer);
        // Still locked after 14 seconds, free after 15. Five more bring the total to the store's
        // delay of 20, by which time a blank scene is showing, and Collect must appear there too.
        Assert.False(game.Wait(14).CanTap("close"));
        Assert.True(game.Wait(1).CanTap("close"));

        game.App.Scenes.Load(ZelvikApp.BlankScene);
        game.Wait(5).Tap("Collect").Wait(5);

        Assert.Equal(After, game.Balances());
    }

    [Fact]
    public void APaymentForAnUnknownItemWaitsForACatalogueThatHasIt()
    {
        // The long delay keeps the payment open while the catalogue is replaced by one without the
        // pack. Nothing is granted for it, but it must not be used up either: deleting the
        // replacement lets the next launch pay it.
        using var game = Start(new() { DelaySeconds = 20 }).OpenShop().Buy(Offer);
        game.App.Prefs.SetString(CatalogueKey, $"[{Item("other", "coin")}]");
        Assert.Equal(Before, game.Relaunch().HearFromStore().Balances());

        game.App.Prefs.Delete(CatalogueKey);
        game.Relaunch().HearFromStore().Tap("Collect").Wait(5);

        Assert.Equal(After, game.Balances());
    }

    [Fact]
    public void APaymentWhoseConfirmationTheStoreMissedIsNotGrantedAgain()
    {
        const string openPayments = "test_store_open_payments";
        using var game = Start(new() { DelaySeconds = 1 }).OpenShop().Buy(Offer);
        // Keeps the store's record from while the payment was open and puts it back after the
        // grant, as if the confirmation had never arrived. The store then reports the payment
        // again; the game must confirm it, leaving the record empty, without granting it twice.
        var unconfirmed = game.App.Prefs.GetString(openPayments);
        game.WaitForText("Purchase Success!").App.Prefs.SetString(openPayments, unconfirmed);

        game.Relaunch().HearFromStore().Relaunch().HearFromStore();

        Assert.Equal(After, game.Balances());
        Assert.Equal("[]", game.App.Prefs.GetString(openPayments));
    }

    [Fact]
    public void EachPurchaseFromAStoreThatIsDownWaitsLongerBeforeTryingToStartIt()
    {
        using var game = new TestGame(
            new() { Settings = new() { Store = new() { StartFailure = StoreStartFailure.AppNotKnown } } });
        var store = new IapStore(game.Store());
        var reasons = new List<string>();
        store.OnOnPurchaseFailed.Subscribe(game.App, (_, reason) => reasons.Add(reason));
        store.BuyProductID("gold");
        // The store is healthy from here on, so only the game's own waiting can delay the second
        // start.
        game.Wait(0.5f).Store().Settings = new();

        store.BuyProductID("gold");
        // After the second call the start has to fall between 0.7 and 0.9 seconds. Neither
        // purchase is kept for later: both report the store as unavailable.
        game.Wait(0.7f);
        Assert.False(store.IsInitialized);
        game.Wait(0.2f);

        Assert.True(store.IsInitialized);
        Assert.Equal(["PurchasingUnavailable", "PurchasingUnavailable"], reasons);
    }
}
