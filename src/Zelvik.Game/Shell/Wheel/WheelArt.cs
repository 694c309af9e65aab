/*
 * Paints the wheel's parts as round pictures that WheelLayout stacks and turns. Round moves the
 * origin to the middle of a square canvas, so the painting methods measure from the centre, with
 * negative y pointing up. Face and Spotlight depend on the number or angle of the pieces and are
 * made on request, while the other parts are made once and shared. The radii are tied to each
 * other, and some paths repeat them as plain numbers.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>The painted parts of the lucky wheel. Each is drawn round its own middle.</summary>
internal static class WheelArt
{
    public const float FaceRadius = 252;
    public const float RimRadius = 292;
    /// <summary>
    /// Halfway between the face at 252 and the outer rim at 292.
    /// </summary>
    public const float BulbOrbit = 272;

    private static readonly Shade Brass =
        new(Palette.GoldLight.Mix(Palette.White, 0.4f), Palette.GoldDark.Mix(Palette.WoodLight, 0.35f));

    public static Art Rim { get; } =
        (Round(RimRadius, PaintRim) with { CornerRadius = RimRadius }).WithShadow(new(Palette.Black.Faded(0.55f), 14, 10));

    /// <summary>The light and shade on the face, which do not turn with it.</summary>
    public static Art Sheen { get; } = Round(FaceRadius, PaintSheen);

    public static Art Hub { get; } = Round(54, PaintHub).WithShadow(Surfaces.Lifted);

    public static Art Pointer { get; } = Round(66, PaintPointer).WithShadow(Surfaces.Lifted);

    /// <summary>
    /// A wide glow that fades to nothing at 24, with a bright core of radius 9 on top.
    /// </summary>
    public static Art LitBulb { get; } = Round(24, (canvas, brush) =>
    {
        Radial(canvas, 24, [Palette.GoldLight, Palette.Gold.Faded(0.45f), Palette.Gold.Faded(0)], [0.25f, 0.5f, 1]);
        Radial(canvas, 9, [Palette.White, Palette.GoldLight], [0.55f, 1]);
    });

    public static Art Face(int pieces, int pieceAngle) => Round(FaceRadius, (canvas, brush) =>
    {
        for (var index = 0; index < pieces; index++)
        {
            // The last piece takes what whole degrees leave over: seven pieces of 51 degrees end
            // with one of 360 - 306 = 54, so no gap remains.
            var sweep = index == pieces - 1 ? 360 - (pieceAngle * index) : pieceAngle;
            // The last piece touches the first. If its index is a multiple of the number of tones
            // it would repeat the first tone, so it takes tone 3 instead.
            var tone = Festive.ToneAt(index > 0 && index == pieces - 1 && index % Festive.Tones.Count == 0 ? 3 : index);
            using var shader = SKShader.CreateRadialGradient(
                default, FaceRadius, [tone.Edge, tone.Dark, tone.Light], [0.1f, 0.45f, 0.95f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            // Skia measures angles clockwise from the right, so -90 moves zero to the top, and the
            // half piece centres piece 0 there. With 45 degrees it runs from -112.5 to -67.5.
            canvas.DrawArc(Bounds(FaceRadius), (pieceAngle * (index - 0.5f)) - 90, sweep, true, paint);
        }

        brush.Ring(0, 0, 84, Palette.GoldLight.Faded(0.5f), 1.5f);
        brush.Around(40, () => brush.Disc(0, 76, 1.8f, Palette.Paper.Faded(0.7f)));
        // A second pass, so that no piece is painted over a spoke of its neighbour.
        for (var index = 0; index < pieces; index++)
        {
            brush.At(0, 0, 1, pieceAngle * (index - 0.5f), () => PaintSpoke(brush));
        }
    });

    /// <summary>Dims every piece but the top one, and outlines that.</summary>
    public static Art Spotlight(int pieceAngle) => Round(FaceRadius, (canvas, _) =>
    {
        using var shade = new SKPaint { IsAntialias = true, Color = Palette.Night.Faded(0.55f) };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, Color = Palette.White };
        // Starts at the right edge of the top piece and goes round to its left edge: with 45
        // degrees, from -67.5 through 315 degrees.
        canvas.DrawArc(Bounds(FaceRadius), (pieceAngle / 2f) - 90, 360 - pieceAngle, true, shade);
        // The radius is 4 smaller so that the stroke, 2.5 to either side, ends at 250.5 and is not
        // cut off at 252.
        canvas.DrawArc(Bounds(FaceRadius - 4), (-pieceAngle / 2f) - 90, pieceAngle, true, edge);
    });

    private static PaintedArt Round(float radius, Action<SKCanvas, Brush> paint) => new(new Vector2(2 * radius), canvas =>
    {
        canvas.Translate(radius, radius);
        paint(canvas, new Brush(canvas));
    });

    private static SKRect Bounds(float radius) => new(-radius, -radius, radius, radius);

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. The invariant
    /// format keeps a decimal point in numbers such as 6.5 in any culture.
    /// </summary>
    private static string Circle(float r) => FormattableString.Invariant($"M{-r} 0 A{r} {r} 0 1 0 {r} 0 A{r} {r} 0 1 0 {-r} 0 Z");

    private static void Radial(SKCanvas canvas, float radius, SKColor[] colours, float[] stops)
    {
        using var shader = SKShader.CreateRadialGradient(default, radius, colours, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static void PaintSpoke(Brush brush)
    {
        // The length repeats FaceRadius and has to change with it. The wider dark line leaves a
        // shadow of 1.5 on both sides of the gold one.
        brush.Line("M0 0 V-252", Palette.WoodDark.Faded(0.35f), 6);
        brush.Line("M0 0 V-252", Palette.GoldLight, 3);
        brush.At(0, -238, 1, () => brush.Outlined(Circle(6.5f), Brass, Palette.WoodLight, 1.2f));
    }

    private static void PaintRim(SKCanvas canvas, Brush brush)
    {
        var lacquer = Palette.Crimson.Mix(Palette.Black, 0.5f);
        brush.Fill(Circle(RimRadius), Brass);
        // The stops are fractions of 286, so the brightest red lies at 0.95 * 286, about 272,
        // right under the bulbs.
        Radial(canvas, RimRadius - 6, [lacquer, Palette.Crimson, lacquer], [0.89f, 0.95f, 1]);
        // The face covers all but the outer 6 of this disc, which stays visible as a narrow ring
        // with the brass shading reversed.
        brush.Fill(Circle(FaceRadius + 6), new Shade(Brass.Bottom, Brass.Top));
        brush.Around(WheelLights.Count, () =>
        {
            brush.Disc(0, -BulbOrbit, 10.5f, Palette.GoldDark);
            brush.Disc(0, -BulbOrbit, 8, Palette.WoodLight.Mix(Palette.Gold, 0.3f));
            brush.Disc(0, -BulbOrbit - 2, 2.5f, Palette.White.Faded(0.4f));
            // Half a step further round, which puts a diamond between two sockets; its middle, 5
            // below -277, is on the bulb orbit too.
            brush.At(0, 0, 1, 180f / WheelLights.Count,
                () => brush.Fill("M0 -277 l7 5 l-7 5 l-7 -5 Z", Palette.Gold.Faded(0.8f)));
        });
    }

    private static void PaintSheen(SKCanvas canvas, Brush brush)
    {
        // Clear up to 0.93 of the radius, about 234, then darker towards the rim.
        Radial(canvas, FaceRadius, [Palette.Black.Faded(0), Palette.Black.Faded(0.4f)], [0.93f, 1]);
        brush.Fill(Circle(FaceRadius), new Shade(Palette.White.Faded(0.1f), Palette.Night.Faded(0.12f)));
    }

    private static void PaintHub(SKCanvas canvas, Brush brush)
    {
        brush.Fill(Circle(54), Brass);
        brush.Fill(Circle(47), new Shade(Palette.CrimsonLight, Palette.Crimson.Mix(Palette.Black, 0.3f)));
        // Twelve petals reach from 12 to 43, inside the red disc of 47; the brass disc drawn next
        // hides their inner ends.
        brush.Around(12, () => brush.Outlined("M0 -12 C10 -22 9 -34 0 -43 C-9 -34 -10 -22 0 -12 Z", Brass, Palette.WoodLight));
        brush.Outlined(Circle(16), Brass, Palette.WoodLight, 1);
        Radial(canvas, 10, [Palette.CrimsonLight, Palette.Crimson], [0, 1]);
        brush.Disc(-3, -4, 3, Palette.White.Faded(0.7f));
    }

    private static void PaintPointer(SKCanvas canvas, Brush brush)
    {
        // The tip is at y 64, just within the radius of 66. The paler shape on top keeps the same
        // outline on a smaller scale.
        brush.Outlined("M0 64 C-8 44 -27 22 -27 0 A27 27 0 1 1 27 0 C27 22 8 44 0 64 Z", Brass, Palette.WoodLight, 2);
        brush.Fill("M0 49 C-7 34 -20 18 -20 0 A20 20 0 1 1 20 0 C20 18 7 34 0 49 Z", new Shade(Palette.White, Palette.GoldLight));
        brush.Outlined(Circle(12), new Shade(Palette.CrimsonLight, Palette.Crimson), Palette.GoldDark, 2);
        brush.Disc(-4, -4, 3.5f, Palette.White.Faded(0.75f));
    }
}
