using Zelvik.Game.Round.Turns;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.TestHost.Tables;

/// <summary>Short ways to the maal and to the end of a round.</summary>
public static class EndingSteps
{
    /// <summary>Three runs to show, and four melds that need no joker.</summary>
    public const string CompleteHand = "As 2s 3s 4h 5h 6h 9d 10d Jd 9h 10h Jh 7s 8s 9s 2c 3c 4c Qc Qs Qh";

    public static TestGame ShowSequences(this TestGame game) => game.Tap("Show sequences").Settle().Tap("Submit");

    /// <summary>Cuts the deck and turns the card over, which leaves the maal dialog open.</summary>
    public static TestGame CutForMaal(this TestGame game) => game.Tap("Cut Here").Tap("Reveal").Tap("Continue").Wait(2);

    /// <summary>Deals a complete hand and plays it as far as the declare button.</summary>
    public static TestGame ReadyToDeclare(this TableSetup setup) =>
        (setup with { Hand = CompleteHand }).Deal().WaitForMyTurn()
            .ShowSequences().CutForMaal().Tap("OK").Wait(0.5f).DrawFromDeck();

    /// <summary>Deals seven dublees, shows them and draws the eighth, as far as the declare button.</summary>
    public static TestGame ReadyToDeclareDublees(this TableSetup setup) =>
        (setup with { Hand = "2s 2s 5s 5s 8d 8d Jd Jd 3c 3c 9c 9c Kh Kh 4h 6h 8h 10h Qs Ac 7c", Draws = "4h" }).Deal()
            .WaitForMyTurn().Tap("Show dublees").Settle().Tap("Submit").CutForMaal().Tap("OK").Wait(0.5f).DrawFromPile();

    /// <summary>Replaces the maal and all hands, and has one seat declare.</summary>
    /// <param name="hands">In seat order. The cards after a "/" have been shown, and their player has seen the maal.</param>
    public static TestGame EndWith(this TestGame game, string maal, int winner, params string[] hands)
    {
        var table = game.Table();
        List<CardZelvik> shoe = [.. table.Shoe.ReferenceDeck];
        table.Maal.UpdateMaalCardForGame(CardText.Take(shoe, maal)[0]);
        foreach (var (player, hand) in table.Seats.ZelvikPlayerList.Zip(hands))
        {
            Replace(player, hand.Split('/').Select(part => CardText.Take(shoe, part)).ToList());
        }

        shoe.RemoveAll(card => card.IsMaal);
        foreach (var player in table.Seats.ZelvikPlayerList)
        {
            while (player.CardList.Count + player.DisplayedCardList.Count < CardDistributorZelvik.NoOfCardsPerPlayer)
            {
                player.CardList.Add(shoe[game.App.Random.Next(shoe.Count)]);
                shoe.Remove(player.CardList[^1]);
            }
        }

        var declarer = table.Seats.ZelvikPlayerList[winner];
        declarer.TempListOfListsForGame.AddRange(declarer.CardList.Chunk(3).Select(meld => new CardGroupZelvik([.. meld])));
        declarer.ReadyToDeclareGame = true;
        if (declarer.IsUser)
        {
            table.Panels.EndOfRound.ShowGameDeclarationUser();
        }
        else
        {
            table.Ui.DeclareRequested.Raise(declarer);
        }

        return game.Step();
    }

    private static void Replace(PlayerZelvik player, List<List<CardZelvik>> parts)
    {
        Array.ForEach([player.CardList, player.DisplayedCardList, player.TripletCards], list => list.Clear());
        player.CardList.AddRange(parts[0]);
        player.DisplayedCardList.AddRange(parts.Skip(1).SelectMany(shown => shown));
        (player.SeenMaal, player.NoOfTripletsInitial, player.PlayDublee) = (parts.Count > 1, 0, false);
    }
}
