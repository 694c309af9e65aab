using System.Collections.Immutable;
using Zelvik.Game.Look.Cards.Faces;
using Zelvik.Game.Look.Cards.Painting;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Look.Cards;

/// <summary>Every picture of a card. Each is one shared instance, so that it is baked only once for a size.</summary>
public static class CardArt
{
    /// <summary>The face set with the largest index, for cards that are drawn small.</summary>
    public const int JumboSet = 4;

    private const int Ranks = 13;
    private const int CardsInSet = 4 * Ranks;

    private static readonly ImmutableArray<ImmutableArray<Art>> FaceSets =
    [
        Set(HimalFaces.Paint),
        Set(ClassicFaces.Paint),
        Set(FourColourFaces.Paint),
        Set(MandalaFaces.Paint),
        Set(JumboFaces.Paint),
    ];

    private static readonly ImmutableArray<Art> Backs =
    [
        Card(CardBacks.Lotus),
        Card(CardBacks.MoonlitPeaks),
        Card(CardBacks.Dhaka),
        Card(CardBacks.Peacock),
        Card(CardBacks.Marigold),
    ];

    private static readonly ImmutableArray<Art?> Sprites =
        [.. Enumerable.Range(0, InlineSprites.Count).Select(InlineSprites.Create)];

    /// <summary>The size of a card at scale 1, in canvas units.</summary>
    public static Vector2 Size => new(CardStock.Width, CardStock.Height);

    public static int FaceSetCount => FaceSets.Length;

    public static int BackCount => Backs.Length;

    public static int InlineCount => Sprites.Length;

    public static Art StarJoker { get; } = Card(HimalFaces.PaintStarJoker);

    /// <summary>The face of a card from ace (1) to king (13), or of the star joker. An unknown set gives the default.</summary>
    public static Art Face(int set, int number, Suite suite) =>
        suite == Suite.Star ? StarJoker : ChosenOrFirst(FaceSets, set)[((int)suite - 1) * Ranks + number - 1];

    /// <summary>A card back. An unknown design gives the default.</summary>
    public static Art Back(int design) => ChosenOrFirst(Backs, design);

    /// <summary>A suit's sign in its own colour, to be shown on a light ground.</summary>
    public static Art Suit(Suite suite) => Sprites[InlineSprites.IndexOf(suite)]!;

    /// <summary>The picture for a sprite number in rich text, or null for a number that has none.</summary>
    public static Art? Inline(int index) => Sprites.ElementAtOrDefault(index);

    internal static Art Card(Action<Brush> paint) =>
        new PaintedArt(Size, canvas => paint(new Brush(canvas))) { CornerRadius = CardStock.CornerRadius };

    private static ImmutableArray<Art> Set(Action<Brush, int, Suite> paint) =>
        [.. Enumerable.Range(0, CardsInSet).Select(i => Card(brush => paint(brush, i % Ranks + 1, (Suite)(i / Ranks + 1))))];

    private static T ChosenOrFirst<T>(ImmutableArray<T> choices, int index) =>
        choices[index >= 0 && index < choices.Length ? index : 0];
}
