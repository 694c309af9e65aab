/*
 * Exercises the panel on which the user lays out the last thirteen cards by hand to declare. Drawn
 * brings a round to the point where three runs are shown, the maal is seen and one card is drawn;
 * Opened goes on from there and opens the panel. The tests then carry cards to the sets with Fill,
 * and read the sets' marks, sizes and slots or the user's declared melds.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Round.ManualDeclare;
using Zelvik.Rules.Cards;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class ManualDeclareTests
{
    /// <summary>
    /// The nine cards of three plain runs, put before the twelve that a test chooses, to make a
    /// hand of 21.
    /// </summary>
    private const string Shown = "As 2s 3s 4h 5h 6h Jd Qd Kd";

    [Fact]
    public void AFullSetIsMarkedGreenOrRedAndCancelReturnsEveryCard()
    {
        using var game = Opened("9h 9h 7s 7h 8c Kc 4c 10s Qs Ac 5d Jh", draw: "9h");

        Fill(game, 0, "9h 9h 9h");
        Fill(game, 1, "7s 7h 8c");
        Fill(game, 2, "Kc 4c");

        // Three equal cards make a meld and get the check, and 7s 7h 8c do not and get the cross.
        // A set of two cards and an empty one carry no mark.
        Assert.Equal(["check", "close", null, null], Sets(game).Select(Mark));
        Assert.False(game.CanTap("Submit"));
        game.Tap("Cancel").Settle().CheckCards().CheckPicture();
        // Twelve cards were left after the show and one was drawn, so all 13 must be back.
        Assert.Equal((13, true), (game.User().CardList.Count, game.CanTap("Declare")));
    }

    [Fact]
    public void ACardDroppedOnASetWithNoPlaceLeftReturnsToTheHand()
    {
        using var game = Opened("9h Kh 7s 7h 8c Kc 4c 10s Qs Ac 5d Jh", draw: "6s");

        // Six cards are carried to one set. It holds five, so the last, Ac, goes back to the hand.
        Fill(game, 3, "9h 7s 8c 4c 10s Ac");

        Assert.Equal("9h 7s 8c 4c 10s", CardText.Write(Sets(game.CheckCards())[3].Cards));
    }

    [Fact]
    public void FourMeldsAndOneCardOverCanBeSubmitted()
    {
        using var game = Opened("9h 9s 9c 7s 7c 7d Kh Ks Kc Qc Qs Qh", draw: "5d");
        Assert.False(game.CanTap("Submit"));

        Fill(game, 3, "9h 9s 9c");
        Assert.True(game.CanTap("Submit"));

        // Lifting a card out of its meld closes Submit until the card is let go and settles in its
        // place.
        game.Press(game.Grip(game.Card("9h"))).Step();
        Assert.False(game.CanTap("Submit"));
        game.Release().Settle().Tap("Submit").WaitForText("Game Declared").CheckCards();

        Assert.Equal([3, 3, 3, 3], game.User().TempListOfListsForGame.Select(meld => meld.Size));
        Assert.Equal("5d", CardText.Write(game.User().TempFaltooListForGame));
    }

    [Fact]
    public void AWinThatTheSolverMissesIsDeclaredByHandAndPaid()
    {
        // With 3s 4s 5s, 7s 8s 9s and 9d 10d Jd shown, the rest splits into 7h to Jh, Jh Qh Kh and
        // 5c to 8c, which is 5 + 3 + 4 cards, with Ks over.
        using var game = Drawn("3s 4s 5s 7s 8s 9s 9d 10d Jd Ks 7h 8h 9h 10h Jh Qh Kh 5c 6c 7c 8c", draw: "Jh");
        var user = new ScriptedUser(game);

        Assert.True(user.PlayRound(mostTurns: 1) && user.DeclaredByHand);

        Assert.Equal("Ks", CardText.Write(game.User().TempFaltooListForGame));
        // The round starts from 5000 coins, and each point is worth 10.
        var due = 5000 + game.User().TotalPoints * 10;
        game.Tap("Continue").Tap("Collect").WaitUntil(() => Currency.GetCurrencyValue(ECurrency.coin, false) == due);
    }

    [Fact]
    public void TheSlotThatWouldTakeTheHeldCardStandsOut()
    {
        using var game = Opened("9h Kh 7s 7h 8c Kc 4c 10s Qs Ac 5d Jh", draw: "6s");

        game.Press(game.Grip(game.Card("9h"))).MoveTo(Sets(game)[2].Slot.CanvasPosition, 4).Wait(0.2f);
        Assert.Equal([false, false, true, false], Sets(game).Select(set => set.Slot.Scale.X > 1));

        game.Release().Wait(0.2f);
        Assert.All(Sets(game), set => Assert.Equal(1, set.Slot.Scale.X));
    }

    private static TestGame Opened(string rest, string draw)
    {
        var game = Drawn($"{Shown} {rest}", draw);
        // Enables Declare whatever the hand is worth, so that unfinished hands can open the panel
        // too.
        game.Table().Ui.SetDeclareBtnInteractable(true, auto: false);
        return game.Tap("Declare").Wait(1);
    }

    private static TestGame Drawn(string hand, string draw)
    {
        // The maal is a two of diamonds, so that nothing in these hands is wild.
        var game = new TableSetup { Hand = hand, Draws = $"6d {draw} 2d" }.Deal().WaitForMyTurn();
        var table = game.Table();
        // The 6d is turned up at the deal, so the card to draw lies at index 0 and 2d at index 1.
        // Once 2d is the maal it must leave the deck, or it would be in play twice.
        table.Maal.UpdateMaalCardForGame(table.Game.ShuffledDeck[1]);
        table.Game.ShuffledDeck.RemoveAt(1);
        game.Tap("Show sequences").Settle();
        Assert.True(game.CanTap("Submit"));
        return game.Tap("Submit").Tap("OK").Wait(1).DrawFromDeck();
    }

    private static IReadOnlyList<PanelSetController> Sets(TestGame game) => game.Table().Panels.ManualDeclare.SetList;

    private static void Fill(TestGame game, int set, string cards)
    {
        foreach (var face in cards.Split(' ').Select(CardText.ParseFace))
        {
            // A face that is no longer in the hand is skipped. Settling after each card lets the
            // next search see the changed hand, so that repeated faces such as 9h 9h 9h pick
            // different cards.
            if (game.User().CardList.Find(face) is { } card)
            {
                game.Carry(card, Sets(game)[set].Slot.CanvasPosition).Settle();
            }
        }
    }

    /// <summary>
    /// Gives the file name of the mark's picture without its extension, or null while the mark is
    /// hidden. It expects exactly one sprite directly under the slot.
    /// </summary>
    private static string? Mark(PanelSetController set) =>
        set.Slot.Children.OfType<Sprite>().Single() is { Active: true, Art: SvgArt art }
            ? Path.GetFileNameWithoutExtension(art.Path) : null;
}
