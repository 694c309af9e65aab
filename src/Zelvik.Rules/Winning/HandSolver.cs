/*
 * Melds a hand by running the steps of Arrangement in three different orders. Each attempt builds
 * its own Arrangement, whose lists are new, so a failed one leaves the player's cards as they
 * were. GameCheckZelvik tries them in turn and records the first that is not null. Within an
 * attempt the order matters, since every step works on the leftovers and jokers that the earlier
 * ones left.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Searches;

namespace Zelvik.Rules.Winning;

/// <summary>
/// Three greedy attempts to meld a whole hand with at most one card over, maal cards being wild. They miss a winning hand now
/// and then, which is what the manual declaration is for.
/// </summary>
internal static class HandSolver
{
    public static Arrangement? SequencesFirst(List<CardZelvik> cards)
    {
        var hand = TakePureMelds(cards);
        // Lending to pairs costs no joker, so it comes before the steps that spend them.
        hand.LendFromLongRunsToPairs();
        SequenceFinder.SeparateImpureSequence(hand.Leftovers, hand.Melds, hand.Jokers);
        TrialFinder.SeparateImpureTrials(hand.Leftovers, hand.Melds, hand.Jokers);
        hand.CompleteChaurels();
        hand.ExtendRuns(cautious: false);
        hand.LendFromLongRunsToSingles();
        hand.BridgeToLeftovers();
        hand.PairJokersWithLeftovers();
        // Spare jokers go to runs first, then to melds of three, then to small melds with two
        // cards alike, and last to any meld that stays valid.
        return hand.TryClose(Arrangement.IsSequence, IsShort, HoldsTwoAlike) ? hand : null;
    }

    public static Arrangement? TrialsFirst(List<CardZelvik> cards)
    {
        var hand = new Arrangement(cards, CardListFunctionsZelvik.SortCards);
        TrialFinder.SeparatePureTrials(hand.Leftovers, hand.Melds, checkChaurela: true);
        SequenceFinder.SeparatePureSequences(hand.Leftovers, hand.Melds);
        TrialFinder.SeparateImpureTrials(hand.Leftovers, hand.Melds, hand.Jokers);
        SequenceFinder.SeparateImpureSequence(hand.Leftovers, hand.Melds, hand.Jokers);
        hand.ExtendRuns(cautious: true);
        hand.PairJokersWithLeftovers();
        // With two or more leftovers this returns before placing a joker, so the jokers are still
        // free for the lending below.
        if (hand.TryClose(Arrangement.IsSequence))
        {
            return hand;
        }

        // A chaurel can spare one card and remain a trial. Pairs come first because they need no
        // joker, while each single takes one.
        hand.LendFromChaurelsToPairs();
        hand.LendFromChaurelsToSingles();
        hand.LendFromLongRunsToSingles();
        return hand.TryClose(Arrangement.IsSequence) ? hand : null;
    }

    /// <summary>Gives a joker to each pair of leftovers in the order they lie, whether it makes a run or a trial.</summary>
    public static Arrangement? FirstComeFirstServed(List<CardZelvik> cards)
    {
        var hand = TakePureMelds(cards);
        // This is the same list as hand.Leftovers, so every move here also changes the hand.
        var loose = hand.Leftovers;
        List<List<CardZelvik>> trials = [];
        for (var i = 0; i < loose.Count && hand.Jokers.Count > 0;)
        {
            var card = loose[i];
            if (loose.Find(other => GharCheckZelvak.IsSequenceGhar(other, card)) is { } neighbour)
            {
                loose.MoveTo(hand.Melds, [card, neighbour, hand.Jokers.TakeFirst()]);
            }
            else if (TrialFinder.FindPartner(card, loose) is { } partner)
            {
                loose.MoveTo(trials, [card, partner, hand.Jokers.TakeFirst()]);
            }
            else
            {
                i++;
            }
        }

        // Three or more loose cards end the attempt, whatever jokers remain. Two can still pass if
        // two jokers can join one of them.
        if (loose.Count > 2)
        {
            return null;
        }

        hand.PairJokersWithLeftovers();
        hand.Melds.AddRange(trials);
        // Contains compares lists by reference, so just the trials made in this loop are passed
        // over at first.
        return hand.TryClose(meld => !trials.Contains(meld), IsShort) ? hand : null;
    }

    private static bool IsShort(List<CardZelvik> meld) => meld.Count < 4;

    private static bool HoldsTwoAlike(List<CardZelvik> meld) =>
        meld.Count <= 4 && meld.DistinctBy(card => (card.Type, card.Maaltype)).Count() < meld.Count;

    private static Arrangement TakePureMelds(List<CardZelvik> cards)
    {
        var hand = new Arrangement(cards, CardListFunctionsZelvik.SortCardsByType);
        SequenceFinder.SeparatePureSequences(hand.Leftovers, hand.Melds);
        TrialFinder.SeparatePureTrials(hand.Leftovers, hand.Melds, checkChaurela: false);
        return hand;
    }
}
