/*
 * Split sorts the input, then takes one run of three at a time, which Grow lengthens and Cut
 * divides, until no run is left. A run joins the result at once and is changed in place
 * afterwards, so each step must move cards between the input and the runs without dropping any.
 * Cards that Cut puts back are searched again, by the same loop or by a nested splitter on the
 * same input. What remains in the input at the end belongs to no meld.
 */
using Zelvik.Rules.Cards;
using static Zelvik.Rules.Melds.SequenceCheckZelvik;

namespace Zelvik.Rules.Searches;

/// <summary>Splits a hand into tunnelas and pure runs, cutting each long run into as many short ones as it can.</summary>
internal sealed class RunSplitter(List<CardZelvik> input, bool tripletsFirst)
{
    private const int LongestRun = 9;

    private readonly List<List<CardZelvik>> _result = [];

    public List<List<CardZelvik>> Split()
    {
        CardListFunctionsZelvik.SortCards(input);
        // The order decides who gets a shared card. Of three 4s, a 5 and a 6 in one suit, tunnelas
        // first gives 4, 4, 4 and leaves 5 and 6; runs first gives 4, 5, 6 and leaves two 4s.
        if (tripletsFirst)
        {
            SequenceFinder.SeparateTriplets(input, _result);
        }

        while (SequenceFinder.FindRunOfThree(input, aceMeetsQueen: true) is { } run)
        {
            input.MoveTo(_result, run);
            Grow(run);
            Cut(run);
        }

        if (!tripletsFirst)
        {
            SequenceFinder.SeparateTriplets(input, _result);
        }

        return _result;
    }

    private void Grow(List<CardZelvik> run)
    {
        // Only the fourth card is held back for a run of its own. After 2, 3, 4 with 5, 6, 7 in
        // the input, the 5 stays there; with just 5 and 6, both are taken.
        var next = SequenceFinder.FindSpareFourth(run, input);
        while (next is not null)
        {
            input.MoveTo(run, next);
            // The cap keeps the run within the lengths that Cut has a case for.
            next = run.Count < LongestRun ? FindExtension(run, input) : null;
        }
    }

    private void Cut(List<CardZelvik> run)
    {
        // A run of three has no case and stays whole.
        switch (run.Count)
        {
            case 4:
                FreeAce(run);
                break;
            case 5 when run is [{ CardNum: CardFace.Ace }, .., { CardNum: 5 }]:
                FreeAce(run);
                break;
            case 5:
                CutFive(run);
                break;
            case 6:
                CutAfterThree(run);
                break;
            case 7:
                CutSeven(run);
                break;
            case 8:
                CutEight(run);
                break;
            case LongestRun:
                CutNine(run);
                break;
        }
    }

    /// <summary>Puts a low ace back when its queen and king are waiting for it.</summary>
    private bool FreeAce(List<CardZelvik> run)
    {
        if (SequenceFinder.FindCourtForAce(run, input) is null)
        {
            return false;
        }

        // Back in the input, the ace is found again by the loop in Split, which lets an ace meet
        // its queen.
        input.Add(run.TakeFirst());
        return true;
    }

    private bool CutAfterThree(List<CardZelvik> run)
    {
        if (!SplitsAfterThree(run))
        {
            return false;
        }

        run.MoveTo(_result, run[MeldSize..]);
        return true;
    }

    private void CutFive(List<CardZelvik> run)
    {
        // The run 4 to 8 and another 6 in the input become 4, 5, 6 and 6, 7, 8.
        if (FindRunFromEnd(run) is { } side)
        {
            run.RemoveEach(side);
            input.MoveTo(_result, side);
        }
    }

    private void CutSeven(List<CardZelvik> run)
    {
        if (FreeAce(run))
        {
            CutAfterThree(run);
        }
        else if (SplitsAfterThree(run))
        {
            PutBackAndSplitAgain(run, run[MeldSize..]);
        }
    }

    private void CutEight(List<CardZelvik> run)
    {
        if (FreeAce(run) || FindRunFromEnd(run) is not { } side)
        {
            CutAfterThree(run);
            return;
        }

        // The borrowed card joins its pair in the run, and the other six go back. The run 2 to 9
        // with another 4 in the input keeps 2, 3, 4 and returns 4 to 9.
        input.MoveTo(run, side[^1]);
        PutBackAndSplitAgain(run, [.. run.Except(side)]);
        CardListFunctionsZelvik.SortCards(run);
    }

    private void CutNine(List<CardZelvik> run)
    {
        var suit = run[0].Type;
        if (run.Find(CardFace.Ace, suit) is { } ace
            && run.Find(CardFace.Queen, suit) is { } queen
            && run.Find(CardFace.King, suit) is { } king)
        {
            // The run now serves as the input of a nested split, which takes cards out of it, so
            // it may no longer count as a meld. From 6 up to the ace, it leaves 6 to jack for two
            // more runs.
            _result.Remove(run);
            run.MoveTo(_result, [ace, queen, king]);
            _result.AddRange(SequenceFinder.GetSeqLists(run, tripletsFirst));
            input.AddRange(run);
        }
        else if (run.Chunk(MeldSize).All(part => IsPureSequenceAnyLength(part)))
        {
            CutAfterThree(run);
            // The last meld in the result is the six-card tail that the call above has just cut
            // off.
            CutAfterThree(_result[^1]);
        }
    }

    private void PutBackAndSplitAgain(List<CardZelvik> run, List<CardZelvik> cards)
    {
        run.RemoveEach(cards);
        input.AddRange(cards);
        // The nested splitter takes every run it can from this same input, so the loop in Split
        // finds none afterwards.
        _result.AddRange(SequenceFinder.GetSeqLists(input, tripletsFirst));
    }

    /// <summary>A new run of two cards from one end of the run and one of the input, if what stays behind is a run too.</summary>
    private List<CardZelvik>? FindRunFromEnd(List<CardZelvik> run)
    {
        if (GetGharForNewSequence(run) is not { } pair)
        {
            return null;
        }

        return IsPureSequenceAnyLength([.. run.Except(pair)]) ? [.. pair, FindExtension(pair, input)!] : null;
    }

    private List<CardZelvik>? GetGharForNewSequence(List<CardZelvik> run) =>
        new[] { run[..2], run[^2..] }.FirstOrDefault(pair => FindExtension(pair, input) is not null);

    private static bool SplitsAfterThree(List<CardZelvik> run) =>
        IsPureSequenceAnyLength(run[..MeldSize]) && IsPureSequenceAnyLength(run[MeldSize..]);
}
