using Zelvik.Game.Round.ManualDeclare;
using Zelvik.Rules.Cards;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class ManualDeclareTests
{
    private const string Shown = "As 2s 3s 4h 5h 6h Jd Qd Kd";

    [Fact]
    public void AFullSetIsMarkedGreenOrRedAndCancelReturnsEveryCard()
    {
        using var game = Opened("9h 9h 7s 7h 8c Kc 4c 10s Qs Ac 5d Jh", draw: "9h");

        Fill(game, 0, "9h 9h 9h");
        Fill(game, 1, "7s 7h 8c");
        Fill(game, 2, "Kc 4c");

        Assert.Equal(["check", "close", null, null], Sets(game).Select(Mark));
        Assert.False(game.CanTap("Submit"));
        game.Tap("Cancel").Settle().CheckCards().CheckPicture();
        Assert.Equal((13, true), (game.User().CardList.Count, game.CanTap("Declare")));
    }

    [Fact]
    public void ACardDroppedOnASetWithNoPlaceLeftReturnsToTheHand()
    {
        using var game = Opened("9h Kh 7s 7h 8c Kc 4c 10s Qs Ac 5d Jh", draw: "6s");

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

        game.Press(game.Grip(game.Card("9h"))).Step();
        Assert.False(game.CanTap("Submit"));
        game.Release().Settle().Tap("Submit").WaitForText("Game Declared").CheckCards();

        Assert.Equal([3, 3, 3, 3], game.User().TempListOfListsForGame.Select(meld => meld.Size));
        Assert.Equal("5d", CardText.Write(game.User().TempFaltooListForGame));
    }

    private static TestGame Opened(string rest, string draw)
    {
        // The maal is a two of diamonds, so that nothing in these hands is wild.
        var game = new TableSetup { Hand = $"{Shown} {rest}", Draws = $"6d {draw} 2d" }.Deal().WaitForMyTurn();
        var table = game.Table();
        table.Maal.UpdateMaalCardForGame(table.Game.ShuffledDeck[1]);
        table.Game.ShuffledDeck.RemoveAt(1);
        game.Tap("Show sequences").Settle();
        Assert.True(game.CanTap("Submit"));
        game.Tap("Submit").Tap("OK").Wait(1).DrawFromDeck();
        table.Ui.SetDeclareBtnInteractable(true, auto: false);
        return game.Tap("Declare").Wait(1);
    }

    private static IReadOnlyList<PanelSetController> Sets(TestGame game) => game.Table().Panels.ManualDeclare.SetList;

    private static void Fill(TestGame game, int set, string cards)
    {
        foreach (var face in cards.Split(' ').Select(CardText.ParseFace))
        {
            if (game.User().CardList.Find(face) is { } card)
            {
                game.Carry(card, Sets(game)[set].Slot.CanvasPosition).Settle();
            }
        }
    }

    private static string? Mark(PanelSetController set) =>
        set.Slot.Children.OfType<Sprite>().Single() is { Active: true, Art: SvgArt art }
            ? Path.GetFileNameWithoutExtension(art.Path) : null;
}
