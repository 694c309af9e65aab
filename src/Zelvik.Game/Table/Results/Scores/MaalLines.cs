/*
 * Breaks a player's maal into lines that can be listed one by one. Of joins the lines for
 * triplets, zelviks, the remaining single kinds and the eighth dublee, in that order, and strikes
 * through those that did not count. Apart from two constants here, the points come from the
 * calculator's functions, with a bonus line for what several sets earn beyond their single worth.
 * The tallies are read off the player, so they must have been counted before.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;
using static Zelvik.Rules.Scoring.MaalCalculatorZelvik;

namespace Zelvik.Game.Table.Results.Scores;

/// <summary>Itemises a player's counted maal, so that the results can show where each point came from.</summary>
public static class MaalLines
{
    private const int ThreeOfAKindPoints = 10;
    private const int EighthDubleePoints = 5;

    public static List<MaalLogComponent> Of(PlayerZelvik player, EGameMode mode)
    {
        // Unseen maal strikes out the triplets in every mode, but the zelviks and singles only
        // outside classic.
        var lost = !player.SeenMaal && mode != EGameMode.classic;
        return
        [
            .. Tunnelas(player).Select(line => line.SetMaalStrikethrough(!player.SeenMaal)),
            .. Zelviks(player).Concat(Singles(player)).Select(line => line.SetMaalStrikethrough(lost)),
            .. EighthDublee(player),
        ];
    }

    private static IEnumerable<MaalLogComponent> Tunnelas(PlayerZelvik player)
    {
        foreach (var card in player.TripletCards)
        {
            yield return new("Tunnela", SetPoints(1), card, card, card);
        }

        if (player.TripletCards.Count is > 1 and var count)
        {
            // The difference makes the lines add up: two sets give SetPoints(1) twice and
            // SetPoints(2) less 2 x SetPoints(1) here, which is SetPoints(2) in total.
            yield return new($"{count}x Tunnela", SetPoints(count) - (count * SetPoints(1)));
        }
    }

    private static IEnumerable<MaalLogComponent> Zelviks(PlayerZelvik player)
    {
        // ZelvikCountD counts the shown ones within ZelvikCount, so the rest are held, and the
        // loop lists the shown ones first.
        var (shown, held) = (player.ZelvikCountD, player.ZelvikCount - player.ZelvikCountD);
        var (shownPoints, heldPoints) = (ZelvikPoints(held: 0, shown: 1), ZelvikPoints(held: 1, shown: 0));
        for (var i = 0; i < player.ZelvikCount; i++)
        {
            CardZelvik[] cards = [Card(player, MaalType.Jhiplu), Card(player, MaalType.Tiplu), Card(player, MaalType.Paplu)];
            yield return i < shown ? new("Seq Zelvik", shownPoints, cards) : new("Zelvik", heldPoints, cards);
        }

        if (player.ZelvikCount == 2)
        {
            yield return new("2x Zelvik", ZelvikPoints(held, shown) - (shown * shownPoints) - (held * heldPoints));
        }
    }

    /// <summary>
    /// Each zelvik uses up one tiplu, jhiplu and paplu, so three tiplus with one zelvik leave two
    /// to list here. Kinds with none left are dropped before Card is asked for one, because it
    /// throws when the type is missing.
    /// </summary>
    private static IEnumerable<MaalLogComponent> Singles(PlayerZelvik player)
    {
        (string Name, MaalType Type, int Count, Func<int, int> Points)[] kinds =
        [
            ("Alter(s)", MaalType.Alter, player.AlterCount, SetPoints),
            ("Tiplu(s)", MaalType.Tiplu, player.TipluCount - player.ZelvikCount, TipluPoints),
            ("Jhiplu(s)", MaalType.Jhiplu, player.JhipluCount - player.ZelvikCount, NeighbourPoints),
            ("Paplu(s)", MaalType.Paplu, player.PapluCount - player.ZelvikCount, NeighbourPoints),
            ("Star(s)", MaalType.Star, player.StarCount, SetPoints),
        ];
        return kinds.Where(kind => kind.Count > 0).Select(kind =>
            new MaalLogComponent(
                kind.Name, kind.Points(kind.Count), [.. Enumerable.Repeat(Card(player, kind.Type), kind.Count)]));
    }

    /// <summary>
    /// Needs a first group with at least one card; that card stands for the pair and is listed
    /// twice.
    /// </summary>
    private static IEnumerable<MaalLogComponent> EighthDublee(PlayerZelvik player) =>
        player is { IsWinner: true, IsOnDublees: true, TempListOfListsForGame: [{ CardGroup: [var card, ..] }, ..] }
            ? [new("8th Dublee", EighthDubleePoints, card, card)]
            : [];

    private static int NeighbourPoints(int count) => count == 3 ? ThreeOfAKindPoints : SidePoints(count);

    private static CardZelvik Card(PlayerZelvik player, MaalType type) =>
        player.CardList.Concat(player.DisplayedCardList).First(card => card.Maaltype == type);
}
