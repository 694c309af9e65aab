using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Rules.Winning;

/// <summary>
/// Decides whether a player can declare. A test that succeeds writes the winning arrangement into the player; one that fails
/// changes nothing. The declaration itself is the caller's.
/// </summary>
public static class GameCheckZelvik
{
    private const int MostCardsInHand = 13;
    private const int FewestCardsShown = 9;

    /// <param name="userTurnCount">A computer player lets the user have three to five turns before it declares.</param>
    public static bool CheckGameCompletion(PlayerZelvik player, int userTurnCount, bool isTutorial, Random random)
    {
        if (!player.IsUser && (isTutorial || userTurnCount < random.Next(3, 6)))
        {
            return false;
        }

        if (player.CardList.Count > MostCardsInHand || !player.SeenMaal || player.DisplayedCardList.Count < FewestCardsShown)
        {
            return false;
        }

        return player.IsOnDublees ? CheckGameCompletionDublee(player, isTutorial) : CheckGameCompletionSequence(player);
    }

    /// <summary>With seven dublees on the table, an eighth in the hand wins.</summary>
    public static bool CheckGameCompletionDublee(PlayerZelvik player, bool isTutorial)
    {
        var hand = player.CardList;
        if ((isTutorial && !player.IsUser)
            || !player.IsOnDublees
            || hand.Find(card => UtilityZelvik.TestCardForTwinsInList(card, hand)) is not { } first)
        {
            return false;
        }

        List<CardZelvik> pair = [first, hand.First(card => UtilityZelvik.IsTwin(first, card))];
        Record(player, [pair], hand.Except(pair));
        return true;
    }

    public static bool CheckGameCompletionSequence(PlayerZelvik player) =>
        player.ReadyToDeclareGame
        && (Accept(player, HandSolver.SequencesFirst(player.CardList))
            || Accept(player, HandSolver.TrialsFirst(player.CardList))
            || CheckGameWithFCFS(player));

    public static bool CheckGameWithFCFS(PlayerZelvik player) => Accept(player, HandSolver.FirstComeFirstServed(player.CardList));

    private static bool Accept(PlayerZelvik player, Arrangement? solution)
    {
        if (solution is not null)
        {
            Record(player, solution.Melds, solution.Leftovers.Concat(solution.Jokers));
        }

        return solution is not null;
    }

    private static void Record(PlayerZelvik player, List<List<CardZelvik>> melds, IEnumerable<CardZelvik> loose)
    {
        player.TempListOfListsForGame.Clear();
        player.TempListOfListsForGame.AddRange(melds.Select(meld => new CardGroupZelvik(meld)));
        player.TempFaltooListForGame.Clear();
        player.TempFaltooListForGame.AddRange(loose);
    }
}
