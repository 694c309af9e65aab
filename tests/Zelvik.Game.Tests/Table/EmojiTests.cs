/*
 * Follows emojis from the downloaded list through the picker and the payment to playback over a
 * seat. EmojiController is the hub: it takes the list, the permission to play, sent and received
 * emojis and turn changes. EmojiListController shows the choices, and EmojiPlayController holds
 * what is playing, which Live reads. Tests either tap through the picker or call the hub directly;
 * most begin with Dealt, since the buttons are only offered once the deal is over.
 */
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Emojis.Picker;
using Zelvik.Game.Table.Emojis.Playback;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class EmojiTests
{
    /// <summary>
    /// Tea costs 25 coins: 251 leaves 226 in classic and 601 leaves 576 in kidnap, while murder
    /// refuses it at 400, so the coins needed for the round depend on the mode. At stake 0 nothing
    /// is held back and Momo may take the last 50. Tomato costs one gem, and 5000 coins do not
    /// replace it.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.classic, 10, 251, 0, "Tea", 226, 0, true)]
    [InlineData(EGameMode.classic, 10, 250, 0, "Laugh", 250, 0, false)]
    [InlineData(EGameMode.murder, 10, 400, 0, "Tea", 400, 0, false)]
    [InlineData(EGameMode.kidnap, 10, 601, 0, "Tea", 576, 0, true)]
    [InlineData(EGameMode.classic, 0, 49, 0, "Momo", 49, 0, false)]
    [InlineData(EGameMode.classic, 0, 50, 0, "Momo", 0, 0, true)]
    [InlineData(EGameMode.classic, 10, 100, 1, "Tomato", 100, 0, true)]
    [InlineData(EGameMode.classic, 10, 5000, 0, "Tomato", 5000, 0, false)]
    public void AnEmojiIsPaidForOnceOrRefused(
        EGameMode mode, long stake, long coins, long gems, string name, long coinsLeft, long gemsLeft, bool sent)
    {
        using var game = Dealt(new() { Mode = mode, Stake = stake }).OpenEmojis();
        Currency.SetCurrencyValue(ECurrency.coin, coins);
        Currency.SetCurrencyValue(ECurrency.gem, gems);

        var cell = game.Reachable(name)!.CanvasPosition;
        // The second tap on the same cell must neither charge nor send again. A refused emoji gets
        // its second tap at (-1, -1), away from the cell, so the message being checked is not
        // disturbed.
        game.Tap(cell).Tap(sent ? cell : -Vector2.One).Wait(0.5f);

        Assert.Equal(coinsLeft, Currency.GetCurrencyValue(ECurrency.coin, true));
        Assert.Equal(gemsLeft, Currency.GetCurrencyValue(ECurrency.gem, true));
        Assert.Equal(sent ? 1 : 0, Live(game).Count);
        Assert.Equal(!sent, game.Shows("You only have sufficient coin for the current game."));
    }

    [Fact]
    public void ThePickerWaitsForItsListAndSortsWhatAnOpponentMayBeSent()
    {
        using var game = Dealt(new());
        var hub = game.Find<EmojiController>();
        // An empty list counts as not yet loaded, so the picker opens with its loading panel and
        // has to fill itself when the real list arrives while it is open.
        hub.AllAssetsDownloaded([]);
        game.OpenEmojis();
        Assert.True(game.Find<EmojiListController>().LoadingPanel.Active);

        hub.AllAssetsDownloaded(
        [
            Entry("gem", 1, gem: true), Entry("dear", 9), Entry("b", 2), Entry("a", 2),
            new() { emojiName = "mine", emojiPreviewImage = Pictures.Coin, ForSelfOnly = true }, new() { emojiName = "unseen" },
        ]);
        game.Wait(1);

        var picker = game.Find<EmojiListController>();
        Assert.False(picker.LoadingPanel.Active);
        // Coin prices come first in rising order, and the name settles a tie: b was given before
        // a, both cost 2, and a leads. The gem entry comes last although its price is 1. The entry
        // for oneself and the one without a preview picture are left out, yet the hub still keeps
        // all six.
        Assert.Equal(["a", "b", "dear", "gem"], picker.ListingContainer.Children.Select(cell => cell.Name));
        Assert.Equal(6, hub.GetDownloadedEmojiData()!.Count);
    }

    [Fact]
    public void EveryShippedEmojiPlaysToItsEndAndASeatKeepsOnlyTheLatest()
    {
        using var game = Dealt(new()).SendEmoji("Tea").SendEmoji("Namaste").Wait(1);
        var emoji = Assert.Single(Live(game));
        Assert.Equal("namaste", emoji.Entry.emojiID);
        // An emoji comes to rest at the seat's position plus the offset stored in its own entry;
        // the small tolerance allows for rounding in the movement.
        var landing = game.Table().Seats.Views[0].Position + emoji.Entry.DistanceFromPlayer;
        Assert.True(Vector2.Distance(landing, emoji.WorldPosition) < 0.01f);

        var hub = game.Find<EmojiController>();
        // Two seconds after sending, the new emoji is the only live one, so it has replaced its
        // predecessor. The last one has no successor and must be gone after two seconds more.
        foreach (var entry in hub.GetDownloadedEmojiData()!)
        {
            hub.SendEmoji(entry);
            game.Wait(2);
            Assert.Same(entry, Assert.Single(Live(game)).Entry);
        }
        Assert.Empty(Live(game.Wait(2)));
    }

    [Fact]
    public void TheTableTakesNoTouchesUntilThePickerIsClosed()
    {
        using var game = Dealt(new()).OpenEmojis();
        var card = game.User().CardList[0];
        game.Press(game.Grip(card));
        Assert.False(game.Table().Touch.IsCardBeingHeld);
        // Escape closes the picker alone. If it also reached the table, the main menu would open
        // and the draw below would not bring the hand from 21 to 22 cards.
        game.Release().Wait(0.5f).OpenEmojis().PressKeys(Key.Escape).Wait(0.5f);

        Assert.False(game.Table().Panels.MainMenuPanel.IsOpen);
        Assert.Equal(22, game.DrawFromDeck().User().CardList.Count);
    }

    [Fact]
    public void EmojisAreOnlyThereBetweenTheDealAndTheDeclaration()
    {
        using var game = new TableSetup { Seats = 5 }.Deal().Wait(1);
        var (buttons, table) = (game.Find<TestingEmoji>().EmojiSendButtons, game.Table());
        Assert.DoesNotContain(buttons, button => button.Active);

        game.WaitForMyTurn();
        // Five seats give four opponents, hence four buttons. The first stands to the right of its
        // seat and the others to the left.
        Assert.Equal([30, -30, -30, -30], buttons.Where(button => button.IsReachable).Select(button => button.Position.X));

        // Leaves one emoji playing and the picker open on purpose, so that the declaration has
        // both to clear away along with the buttons.
        game.SendEmoji("Tea").OpenEmojis(1);
        table.Maal.SeeMaal(table.Seats.ZelvikPlayerList[0]);
        table.Panels.EndOfRound.ShowGameDeclarationUser();

        Assert.DoesNotContain(buttons, button => button.Active);
        Assert.Empty(Live(game));
        Assert.False(game.Find<EmojiPlayController>().EmojiPanel.IsOpen);
    }

    [Fact]
    public void AResumedRoundOffersEmojisInItsFirstTurn()
    {
        using var game = Dealt(new()).Kill().Relaunch().WaitForMyTurn().SendEmoji("Namaste");
        Assert.Single(Live(game));
    }

    [Fact]
    public void TheHubReportsEachRefusalButOnlyTheFirstPermissionAndNoneWithoutAList()
    {
        using var game = Dealt(new());
        var (hub, heard) = (game.Find<EmojiController>(), new List<bool>());
        hub.EmojiCanBePlayed.Subscribe(game.App, heard.Add);

        // The second true in a row is swallowed, while every false is passed on. The null list and
        // the permission that follows it add just one more false to what is heard.
        Array.ForEach([false, false, true, true, false], hub.SetEmojiCanPlayStatus);
        hub.AllAssetsDownloaded(null);
        hub.SetEmojiCanPlayStatus(true);

        Assert.Equal([false, false, true, false, false], heard);
    }

    [Fact]
    public void TheEchoOfASentEmojiIsIgnoredOnceAndTheSeatOnTurnHasItsEmojiDimmed()
    {
        using var game = Dealt(new()).SendEmoji("Tea");
        var (hub, senders) = (game.Find<EmojiController>(), new List<string>());
        hub.OnEmojiReceivedFromServer.Subscribe(game.App, (_, sender, _) => senders.Add(sender));

        // Having sent Tea, the user gets the first "tea" message back as an echo and it is
        // dropped. The same id from Sita is then reported, so the order of these messages matters.
        // A null message and an unknown id are skipped without an error.
        List<EmojiSender?> messages = [null, new("echo", "", "tea"), new("Sita", "", "tea"), new("Ram", "", "unknown")];
        messages.ForEach(hub.EmojiReceived);
        Assert.Equal(["Sita"], senders);

        // The hub is told whose turn it is by position, not by index, so the exact position of the
        // seat view must be passed.
        hub.PlayerTurnChanged(game.Table().Seats.Views[0].Position);
        Assert.Equal(0.4f, Live(game)[0].Alpha);
        hub.PlayerTurnChanged(game.Table().Seats.Views[1].Position);
        Assert.Equal(1, Live(game)[0].Alpha);
    }

    private static TestGame Dealt(TableSetup setup) => setup.Deal().WaitForMyTurn();

    private static IReadOnlyList<PlayedEmoji> Live(TestGame game) => game.Find<EmojiPlayController>().LiveEmojis;

    /// <summary>
    /// Sets a preview picture because the picker leaves out entries that have none.
    /// </summary>
    private static EmojiDataGameObject Entry(string name, int price, bool gem = false) =>
        new() { emojiName = name, Price = price, currencyIsGem = gem, emojiPreviewImage = Pictures.Coin };
}
