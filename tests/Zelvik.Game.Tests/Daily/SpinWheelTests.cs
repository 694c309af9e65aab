/*
 * Plays the spin wheel from the bare pick up to whole sessions in the lobby. The first two tests
 * drive a PickerWheel directly. The others open RewardLobby with a cached wheel whose winning
 * piece is known, so the coin balance tells how many spins have been paid. Several of them kill
 * and relaunch the game at a chosen second, which shows at what moment a spin counts as spent and
 * its prize as owed.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Shell.Wheel;
using static Zelvik.Game.Tests.Daily.RewardLobby;

namespace Zelvik.Game.Tests.Daily;

public sealed class SpinWheelTests
{
    /// <summary>
    /// The piece with chance 0 cannot win here, so each paid spin brings the second prize: 500
    /// coins at level 1, and 500 * 4 = 2000 at level 4.
    /// </summary>
    private static readonly (string, string) SureCoins =
        ("spin_wheel_data", """[{"amount":5,"CurrencyType":1,"chance":0},{"amount":500}]""");

    // The adverts start with the lobby, and a long absence would otherwise bring one over the wheel.
    private static readonly (string, string) NoAdvertOnReturn = ("app_open_ad_rule", """{"show":false}""");

    /// <summary>
    /// Chances are shares of their sum: 0.999 of 10 + 30 is 39.96, which falls in the second piece.
    /// A draw on a boundary stays with the earlier piece, a piece without chance is passed over
    /// even at 0, and when no piece has a chance the first one is taken.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 50, 50 }, 0, 1)]
    [InlineData(new float[] { 0, 50, 50 }, 0.5, 1)]
    [InlineData(new float[] { 0, 50, 50 }, 0.501, 2)]
    [InlineData(new float[] { 10, 30, 0 }, 0.999, 1)]
    [InlineData(new float[] { 0, 0, 0 }, 0.7, 0)]
    public void The_pick_follows_the_chances(float[] chances, double draw, int picked)
    {
        using var game = new TestGame();
        var wheel = PickerWheel.Create();
        wheel.SetPieces([.. chances.Select(chance => new WheelPiece { chance = chance })]);

        Assert.Equal(picked, wheel.Pick(draw).Index);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void The_wheel_stops_with_the_prize_under_the_pointer(int pieces)
    {
        using var game = new TestGame();
        var wheel = PickerWheel.Create();
        game.Show(wheel.Node);
        // Without pieces Spin returns null and leaves its callback uncalled.
        Assert.Null(wheel.Spin(_ => Assert.Fail("There is nothing to win.")));
        // Amounts from 1 upwards make each label unique, so the text of the topmost label
        // identifies the piece under the pointer.
        wheel.SetPieces([.. Enumerable.Range(1, pieces).Select(amount => new WheelPiece { amount = amount })]);

        for (var spin = 0; spin < 6; spin++)
        {
            WheelPiece? won = null;
            wheel.Spin(piece => won = piece);
            game.WaitUntil(() => won is not null);
            Assert.Equal($"{won!.amount}", game.Visible().OfType<Label>().MinBy(label => label.CanvasPosition.Y)!.Text);
        }
    }

    [Fact]
    public void A_free_spin_is_followed_by_advert_spins_until_they_run_out()
    {
        using var game = Open(level: 4, SureCoins).StartAdverts().Tap("Spin");
        game.Find<AdsController>().GetAdRule().spinWheelAdsLimit = 2;
        Assert.Equal([5, 2000], game.Find<PickerWheel>().WheelPieces.Select(piece => piece.amount));
        Assert.False(game.Tap("Free Spin").CanTap("close"));
        // The skipped advert pays nothing, so the balance stays at the 2000 of the free spin.
        game.CollectPrize().WaitForText("Free Spin 59:").Tap("Advert spin").SkipAdvert();
        Assert.Equal(2000, Coins);

        game.Wait(3).Tap("Advert spin").WatchAdvert().CollectPrize().Wait(3);
        Assert.Equal((4000, 1), (Coins, game.App.Prefs.GetInt("spin_wheel_ad_watch_count")));
        // The second watched advert reaches the limit of 2. The game is killed before the prize is
        // collected, yet the balance rises from 4000 to 6000.
        game.Tap("Advert spin").WatchAdvert().Wait(1).Kill().Relaunch().StartAdverts().Tap("Spin").WaitForText("No spins left");
        Assert.Equal(6000, Coins);
        Assert.False(game.HasRedDot("Spin"));
    }

    /// <summary>
    /// The clock is shifted from noon. 23.8 is 23:48, so 15 minutes later it is 00:03 and the spin
    /// is back long before its hour has passed.
    /// </summary>
    [Theory]
    [InlineData(12, 59, false)]
    [InlineData(12, 61, true)]
    [InlineData(23.8, 15, true)]
    public void The_free_spin_returns_after_its_interval_or_at_midnight(double hour, int minutesLater, bool isBack)
    {
        using var game = Open(1, SureCoins, NoAdvertOnReturn)
            .ShiftClock(TimeSpan.FromHours(hour - 12)).Tap("Spin").Tap("Free Spin").CollectPrize();

        game.Minimise(TimeSpan.FromMinutes(minutesLater)).Wait(1.5f);
        Assert.Equal((isBack, isBack), (game.CanTap("Free Spin"), game.HasRedDot("Spin")));
        Assert.Equal(isBack, game.Relaunch().Tap("Spin").Wait(1).CanTap("Free Spin"));
    }

    [Fact]
    public void A_prize_that_has_been_seen_under_the_pointer_survives_a_crash()
    {
        // After 5.3 seconds the wheel has stopped but the prize panel is not up yet.
        using var game = Open(1, SureCoins).Tap("Spin").Tap("Free Spin").Wait(5.3f);
        Assert.False(game.Shows("You Won!"));

        game.Kill().Relaunch().Tap("Spin").Wait(1);
        Assert.Equal((500, false), (Coins, game.CanTap("Free Spin")));
    }

    [Fact]
    public void A_free_spin_that_is_cut_short_is_neither_paid_nor_spent()
    {
        // Two seconds in, the wheel is still turning. The relaunched game offers the free spin
        // again, and the final 500 comes from that second spin alone.
        using var game = Open(1, SureCoins).Tap("Spin").Tap("Free Spin").Wait(2).Kill().Relaunch();

        game.Tap("Spin").Tap("Free Spin").WaitForText("You Won!").Kill().Relaunch().Tap("Spin").Wait(1);
        Assert.Equal((500, false), (Coins, game.CanTap("Free Spin")));
    }
}
