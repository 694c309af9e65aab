/*
 * Moves trials out of the caller's card list into a target list, changing both. The index moves on
 * only when a card finds no match, because a take removes the current card and the rest close up.
 * HandSolver runs the pure search before the impure one, so jokers go only to cards that could not
 * meld without them.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Rules.Searches;

/// <summary>Takes trials and chaurels out of a list of cards, greedily and in the order of the list.</summary>
public static class TrialFinder
{
    public static void SeparatePureTrials(
        List<CardZelvik> inputCardList, List<List<CardZelvik>> targetTrialList, bool checkChaurela)
    {
        for (var i = 0; i < inputCardList.Count;)
        {
            var first = inputCardList[i];
            if (FindPartner(first, inputCardList) is not { } second || FindThird(first, second, inputCardList) is not { } third)
            {
                i++;
                continue;
            }

            List<CardZelvik> trial = [first, second, third];
            inputCardList.MoveTo(targetTrialList, trial);
            // The fourth card joins after the trial has gone to the target, so the target must
            // hold this very list, not a copy. Without checkChaurela the fourth suit stays in the
            // input.
            if (checkChaurela && inputCardList.Find(card => TrialCheckZelvik.IsPureChaurel(trial, card)) is { } fourth)
            {
                inputCardList.MoveTo(trial, fourth);
            }
        }
    }

    /// <summary>Takes trials of two cards and one joker, for as long as there are jokers.</summary>
    public static void SeparateImpureTrials(
        List<CardZelvik> inputCardList, List<List<CardZelvik>> targetTrialList, List<CardZelvik> jokerList)
    {
        // Each trial costs one joker, so two jokers give at most two trials.
        for (var i = 0; i < inputCardList.Count && jokerList.Count > 0;)
        {
            if (FindPartner(inputCardList[i], inputCardList) is { } second)
            {
                inputCardList.MoveTo(targetTrialList, [inputCardList[i], second, jokerList.TakeFirst()]);
            }
            else
            {
                i++;
            }
        }
    }

    internal static CardZelvik? FindPartner(CardZelvik card, List<CardZelvik> cards) =>
        cards.Find(other => GharCheckZelvak.IsTrialGhar(card, other));

    internal static CardZelvik? FindThird(CardZelvik first, CardZelvik second, List<CardZelvik> cards) =>
        cards.Find(card => TrialCheckZelvik.IsPureTrial(first, second, card));
}
