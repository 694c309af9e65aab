using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Searches;
using static Zelvik.Rules.Melds.GharCheckZelvak;

namespace Zelvik.Rules.Winning;

/// <summary>
/// A hand on its way to being melded, and the steps that the solver's passes are made of. Every card of the hand is always in
/// exactly one of the three lists.
/// </summary>
internal sealed class Arrangement
{
    public Arrangement(List<CardZelvik> hand, Action<List<CardZelvik>> sort)
    {
        Jokers = hand.FindAll(card => card.IsMaal);
        Leftovers = hand.FindAll(card => !card.IsMaal);
        sort(Leftovers);
    }

    public List<List<CardZelvik>> Melds { get; } = [];

    public List<CardZelvik> Leftovers { get; }

    public List<CardZelvik> Jokers { get; }

    public static bool IsSequence(List<CardZelvik> cards) => SequenceCheckZelvik.IsSequenceAnyLength(cards, seenMaal: true);

    /// <summary>A long run gives a card to two leftovers that it completes.</summary>
    public void LendFromLongRunsToPairs()
    {
        foreach (var meld in Backwards(Melds))
        {
            CardListFunctionsZelvik.SortCards(meld);
            if (meld.Count > 3 && meld[0].Type == meld[^1].Type)
            {
                LendToPairs(meld, IsSequence);
            }
        }
    }

    public void LendFromChaurelsToPairs()
    {
        foreach (var meld in Backwards(Melds).Where(TrialCheckZelvik.IsPureChaurel))
        {
            LendToPairs(meld, TrialCheckZelvik.IsPureTrial);
        }
    }

    /// <summary>A trial takes a leftover as its fourth suit, and may then lend a card to another leftover and a joker.</summary>
    public void CompleteChaurels()
    {
        foreach (var meld in Backwards(Melds))
        {
            if (Leftovers.FindLast(card => TrialCheckZelvik.IsPureChaurel(meld, card)) is { } fourth)
            {
                Leftovers.MoveTo(meld, fourth);
                LendToSingles(meld, TrialCheckZelvik.IsPureTrial, leftoverFirst: true);
            }
        }
    }

    public void LendFromChaurelsToSingles()
    {
        foreach (var meld in Backwards(Melds).Where(TrialCheckZelvik.IsPureChaurel))
        {
            LendToSingles(meld, TrialCheckZelvik.IsPureTrial);
        }
    }

    /// <summary>A long run gives a card to a leftover, and a joker completes the two.</summary>
    public void LendFromLongRunsToSingles()
    {
        foreach (var meld in Backwards(Melds).Where(meld => meld.Count > 3))
        {
            LendToSingles(meld, IsSequence);
        }
    }

    /// <summary>Adds leftovers that lie near the end of a run, with a joker between them where one is needed.</summary>
    /// <param name="cautious">Looks only at ends that are no jokers, and only at cards that fit without a new joker.</param>
    public void ExtendRuns(bool cautious)
    {
        bool IsNearEnd(CardZelvik card, CardZelvik end) => IsSequenceGhar(card, end) && !(cautious && end.IsMaal);
        List<CardZelvik>? MeldNear(CardZelvik card) => Melds.Find(meld => IsNearEnd(card, meld[0]) || IsNearEnd(card, meld[^1]));

        for (var rounds = Jokers.Count; rounds > 0 && Jokers.Count > 0; rounds--)
        {
            Melds.ForEach(CardListFunctionsZelvik.SortCards);
            if (Leftovers.Find(card => MeldNear(card) is not null) is not { } card)
            {
                return;
            }

            var meld = MeldNear(card)!;
            var fitsAlone = IsSequence([.. meld, card]);
            if (!(cautious ? fitsAlone : FitsWithJoker(meld, card)))
            {
                return;
            }

            // An end card may be a joker that stands for another number, so lying next to it is not enough.
            var isNextToEnd = card.CardNum == meld[^1].CardNum + 1 || card.CardNum == meld[0].CardNum - 1;
            Leftovers.MoveTo(meld, card);
            if (!(isNextToEnd && fitsAlone))
            {
                meld.Add(Jokers.TakeFirst());
            }
        }
    }

    /// <summary>Spends a joker on each leftover that it ties to any run.</summary>
    public void BridgeToLeftovers()
    {
        while (Jokers.Count > 0 && Leftovers.Find(card => Melds.Exists(meld => FitsWithJoker(meld, card))) is { } card)
        {
            var meld = Melds.First(meld => FitsWithJoker(meld, card));
            Leftovers.MoveTo(meld, card);
            meld.Add(Jokers.TakeFirst());
        }
    }

    /// <summary>Gives each leftover two jokers, provided that this leaves at most one card over.</summary>
    public void PairJokersWithLeftovers()
    {
        if (2 * (Leftovers.Count - 1) > Jokers.Count)
        {
            return;
        }

        while (Leftovers.Count > 0 && Jokers.Count >= 2)
        {
            Melds.Add([Leftovers.TakeFirst(), Jokers.TakeFirst(), Jokers.TakeFirst()]);
        }
    }

    /// <summary>Finds a place for the unspent jokers, and tells whether the hand then has at most one card over.</summary>
    /// <param name="homes">The kinds of meld that are offered a joker first, in that order.</param>
    public bool TryClose(params Predicate<List<CardZelvik>>[] homes)
    {
        if (Leftovers.Count > 1)
        {
            return false;
        }

        while (Jokers.Count > 0 && FindHome(Jokers[0], homes) is { } home)
        {
            home.Add(Jokers.TakeFirst());
        }

        // Only tunnelas refuse a joker.
        if (Jokers.Count >= SequenceCheckZelvik.MeldSize)
        {
            Jokers.MoveTo(Melds, [.. Jokers]);
        }

        return Leftovers.Count + Jokers.Count <= 1;
    }

    private List<CardZelvik>? FindHome(CardZelvik joker, Predicate<List<CardZelvik>>[] homes)
    {
        var willing = Melds.FindAll(meld => UtilityZelvik.IsValidSet([.. meld, joker]));
        return homes.Select(willing.Find).FirstOrDefault(home => home is not null) ?? willing.FirstOrDefault();
    }

    private void LendToPairs(List<CardZelvik> meld, Func<List<CardZelvik>, bool> staysValid)
    {
        foreach (var card in Backwards(Leftovers).Where(Leftovers.Contains))
        {
            if (Leftovers.Find(other => IsGhar(other, card)) is { } partner
                && meld.Find(third => Completes(card, partner, third)) is { } lent
                && TryRelease(meld, lent, staysValid))
            {
                Leftovers.MoveTo(Melds, [partner, card, lent]);
            }
        }
    }

    private void LendToSingles(List<CardZelvik> meld, Func<List<CardZelvik>, bool> staysValid, bool leftoverFirst = false)
    {
        foreach (var card in Backwards(Leftovers))
        {
            if (Jokers.Count > 0 && meld.Find(other => IsGhar(other, card)) is { } lent && TryRelease(meld, lent, staysValid))
            {
                var joker = Jokers.TakeFirst();
                Leftovers.MoveTo(Melds, leftoverFirst ? [card, lent, joker] : [lent, card, joker]);
            }
        }
    }

    private bool FitsWithJoker(List<CardZelvik> meld, CardZelvik card) =>
        SequenceCheckZelvik.IsSequenceAnyLength(meld, card, Jokers[0]);

    private static bool TryRelease(List<CardZelvik> meld, CardZelvik card, Func<List<CardZelvik>, bool> staysValid) =>
        staysValid(meld.FindAll(other => other != card)) && meld.Remove(card);

    private static bool Completes(CardZelvik first, CardZelvik second, CardZelvik third) =>
        IsSequence([first, second, third]) || TrialCheckZelvik.IsPureTrial(first, second, third);

    /// <summary>A reversed copy, so that the list may change during the walk.</summary>
    private static T[] Backwards<T>(List<T> items)
    {
        var copy = items.ToArray();
        Array.Reverse(copy);
        return copy;
    }
}
