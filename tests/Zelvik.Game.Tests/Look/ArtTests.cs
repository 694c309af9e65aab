/*
 * Checks the card faces, backs, inline sprites and other pictures by painting them off screen or
 * comparing the instances returned. It needs no running game: Pixels paints one Art on a bitmap
 * and gives back its bytes, which the tests compare or search for paint.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Tests.Look;

public sealed class ArtTests
{
    private static readonly Suite[] Suits = [Suite.Spade, Suite.Heart, Suite.Club, Suite.Diamond];

    public static TheoryData<int> FaceSets => [.. Enumerable.Range(0, CardArt.FaceSetCount)];

    [Theory]
    [MemberData(nameof(FaceSets))]
    public void EveryCardCanBeToldApartByTheCornerThatShowsInAFullHand(int set)
    {
        // Four suits of 13 cards and the joker make the 53 expected. The bytes become Base64 text
        // because Distinct compares strings by content but arrays by reference.
        var corners = Suits
            .SelectMany(suit => Enumerable.Range(1, 13).Select(number => CardArt.Face(set, number, suit)))
            .Append(CardArt.StarJoker)
            .Select(card => Convert.ToBase64String(Pixels(card, CardArt.Size, 54, 90)));

        Assert.Equal(53, corners.Distinct().Count());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void AStoredDesignThatDoesNotExistShowsTheDefault(int design)
    {
        // Sameness is checked, not likeness, so an unknown design must give the very instance that
        // design 0 gives.
        Assert.Same(CardArt.Face(0, 7, Suite.Club), CardArt.Face(design, 7, Suite.Club));
        Assert.Same(CardArt.Back(0), CardArt.Back(design));
    }

    /// <summary>
    /// The range runs from -1 to 90, one step past the sprites at either end, so the gaps inside it
    /// are 52 and 53.
    /// </summary>
    [Fact]
    public void OnlyTheUnusedSpriteNumbersHaveNoPicture() =>
        Assert.Equal([-1, 52, 53, 90], Enumerable.Range(-1, 92).Where(index => CardArt.Inline(index) is null));

    [Fact]
    public void EveryBackSpriteIconHeapAndMedalPaintsSomething()
    {
        string[] folders = ["icons", "heaps", "badges"];
        Art[] pictures =
        [
            .. Enumerable.Range(0, CardArt.BackCount).Select(CardArt.Back),
            .. Enumerable.Range(0, CardArt.InlineCount).Select(CardArt.Inline).OfType<Art>(),
            .. folders.SelectMany(folder => Directory.GetFiles(Assets.PathOf($"art/{folder}"))).Select(file => new SvgArt(file)),
        ];

        Assert.All(pictures, art => Assert.Contains(Pixels(art, new Vector2(24), 24, 24), channel => channel != 0));
    }

    /// <summary>
    /// The art is painted at the given size, but only width by height pixels from the top left are
    /// kept. A size larger than the bitmap therefore crops the picture and does not shrink it.
    /// </summary>
    private static byte[] Pixels(Art art, Vector2 size, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Paint(canvas, size);
        return bitmap.Bytes;
    }
}
