/*
 * Lays out one row of entries, each with a name, a hint, a fan of cards and its points. MaalFaces
 * derives the related cards from the maal, and MaalCalculatorZelvik supplies the points. The alter
 * and star entries are built in either case and switched off when the round plays without them.
 */
using Zelvik.Game.Table.Pieces;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using static Zelvik.Rules.Scoring.MaalCalculatorZelvik;

namespace Zelvik.Game.Table.Maal;

/// <summary>Every card that a maal makes wild, and what each is worth.</summary>
public static class MaalChart
{
    private const float CardHeight = 120;

    private static readonly IReadOnlyList<Suite> Suits = [Suite.Spade, Suite.Heart, Suite.Club, Suite.Diamond];

    public static Node Build(CardFace maal, bool withAlter, bool withStars)
    {
        var faces = new MaalFaces(maal);
        // Lists the maal's rank in the other suits, without the alter if that has its own entry.
        // For a 7 of spades whose alter is the 7 of clubs, hearts and diamonds remain; with no
        // alter entry, clubs stays too.
        var jokers = Suits.Select(suit => maal with { Suit = suit })
            .Where(face => face != maal && !(withAlter && face == faces.Alter));
        // The points for three cards here, and for two zelviks below, are fixed text. They do not
        // follow a change in the calculator.
        string[] side = [$"1 card: {SidePoints(1)}", $"2 cards: {SidePoints(2)}", "3 cards: 10"];
        string[] set = [$"1 card: {SetPoints(1)}", $"2 cards: {SetPoints(2)}", $"3 cards: {SetPoints(3)}"];
        string[] zelvik = [$"In hand: {ZelvikPoints(held: 1, shown: 0)}",
            $"Shown: {ZelvikPoints(held: 0, shown: 1)}", "Two: 30 to 45"];
        return Row(Space.S,
            Entry("Jhiplu", "one below", side, faces.Jhiplu),
            Entry("Tiplu", "the maal", [$"1 card: {TipluPoints(1)}", $"2 cards: {TipluPoints(2)}"], maal)
                .Backed(Surfaces.GoldTile),
            Entry("Paplu", "one above", side, faces.Paplu),
            Entry("Zelvik", "all three together", zelvik, faces.Jhiplu, maal, faces.Paplu),
            Entry("Alter", "same colour", set, faces.Alter).Set(entry => entry.Active = withAlter),
            Entry("Star", "star joker", set, CardFace.Star).Set(entry => entry.Active = withStars),
            Entry("Jokers", "same rank", ["Wild, but", "no points"], [.. jokers]));
    }

    private static Node Entry(string name, string hint, string[] points, params CardFace[] faces) =>
        Column(12,
            Column(0, Texts.Heading(name).Tinted(Palette.GoldLight), Texts.Caption(hint)),
            CardImage.Fan(faces, CardHeight),
            Stack(Texts.Small(string.Join('\n', points)).At(Anchors.Top)).High(66))
        .Named(name).AtLeast(138).Padded(12, Space.L).Backed(Surfaces.Tile);
}
