/*
 * Paints strings of decorations as reusable art and supplies the festive colours and confetti.
 * Bunting and both light strings share one canvas size and one curve: AlongString works out where
 * each item hangs and how far it leans, and the callback draws it around its own origin. LightsOff
 * and LightsOn come from the same painter, so their bulbs lie in the same places.
 */
using SkiaSharp;
using Zelvik.Game.Look.Cards.Painting;

namespace Zelvik.Game.Look;

/// <summary>The trimmings of the reward panels: flags, marigolds and lights.</summary>
public static class Festive
{
    private const float Swag = 240;
    private const int Swags = 4;
    private const float Sag = 26;
    private const float Top = 12;

    /// <summary>
    /// Four swags of 240 make 960 across. The height of 76 leaves room for the lowest pennants,
    /// whose tips reach about 73.
    /// </summary>
    private static readonly Vector2 StringSize = new(Swag * Swags, 76);
    private static readonly SKColor Marigold = 0xFFF7821B;

    /// <summary>Bright colours that sit well side by side, the last also beside the first.</summary>
    public static IReadOnlyList<Tone> Tones { get; } =
    [
        new(0xFF4C9BF5, 0xFF2457C5, Palette.White),
        new(0xFFFFA23E, 0xFFE2620E, Palette.White),
        new(0xFF2FC79A, 0xFF0E8262, Palette.White),
        new(0xFFF2566A, 0xFFB91F3A, Palette.White),
        new(0xFFA872F0, 0xFF6534B8, Palette.White),
        new(0xFF35C3E0, 0xFF127FA8, Palette.White),
        new(0xFFF56FB5, 0xFFBC2A7C, Palette.White),
        new(0xFFFFC53D, 0xFFDB8A0B, Palette.White),
    ];

    /// <summary>Pennants under a garland of marigolds.</summary>
    public static Art Bunting { get; } = new PaintedArt(StringSize, canvas => PaintBunting(new(canvas)));

    public static Art LightsOff { get; } = new PaintedArt(StringSize, canvas => PaintLights(new(canvas), lit: false));

    public static Art LightsOn { get; } = new PaintedArt(StringSize, canvas => PaintLights(new(canvas), lit: true));

    /// <summary>
    /// The remainder is taken before Abs, so even the smallest int cannot overflow. With eight
    /// tones, 9 gives 1 and -3 gives 3.
    /// </summary>
    public static Tone ToneAt(int index) => Tones[Math.Abs(index % Tones.Count)];

    /// <summary>A burst of sparkles in all the colours, from the middle of its parent.</summary>
    public static Particles Confetti(float speed) =>
        new Particles(Pictures.Icon("star"))
        {
            Tints = [.. Tones.Select(tone => tone.Light)],
            ParticleSize = 22,
            Speed = speed,
            Gravity = speed,
            Seconds = 1.2f,
        }.Sized(30).Pinned(Anchors.Centre);

    private static void PaintBunting(Brush brush)
    {
        AlongString(brush, perSwag: 6, index =>
        {
            var tone = ToneAt(index);
            brush.Fill("M-16 0 H16 L0 36 Z", new Shade(tone.Light, tone.Dark));
            brush.Disc(0, 15, 3, Palette.White.Faded(0.75f));
        });
        // Drawn second, so the flowers cover the pennants' top edges. Colours change every three
        // flowers: 0 to 2 are Marigold, 3 to 5 Gold.
        AlongString(brush, perSwag: 21, index => PaintMarigold(brush, index / 3 % 2 == 0 ? Marigold : Palette.Gold));
    }

    private static void PaintMarigold(Brush brush, SKColor colour)
    {
        brush.Around(8, () => brush.Disc(0, 5, 2.8f, colour.Mix(Palette.Crimson, 0.25f)));
        brush.Around(6, () => brush.Disc(3, 0, 2.5f, colour));
        brush.Disc(0, 0, 1.8f, colour.Mix(Palette.White, 0.45f));
    }

    private static void PaintLights(Brush brush, bool lit)
    {
        for (var swag = 0; swag < Swags && !lit; swag++)
        {
            // The control point lies at twice the sag, which puts the curve's lowest point at
            // exactly Sag, on the parabola that AlongString uses. Invariant formatting keeps a
            // decimal point in the path in any culture.
            brush.At(swag * Swag, Top, 1, () =>
                brush.Line(FormattableString.Invariant($"M0 0 Q{Swag / 2} {2 * Sag} {Swag} 0"), Palette.BlueLight, 2));
        }

        AlongString(brush, perSwag: 6, index =>
        {
            var colour = ToneAt(index).Light;
            // Twelve faint discs, from radius 19 down to 8, overlap so that the glow grows
            // stronger towards the bulb.
            for (var halo = 19; halo > 7 && lit; halo--)
            {
                brush.Disc(0, 15, halo, colour.Faded(0.05f));
            }

            brush.Fill("M0 5 C9 8 8 19 0 25 C-8 19 -9 8 0 5 Z", lit
                ? new Shade(colour.Mix(Palette.White, 0.75f), colour)
                : new Shade(colour.Mix(Palette.Night, 0.3f), colour.Mix(Palette.Night, 0.6f)));
            brush.Fill("M-3.5 -1 h7 v8 h-7 Z", Palette.BlueLight);
        });
    }

    // Each swag hangs as a parabola, and what is strung on it leans with the slope.
    private static void AlongString(Brush brush, int perSwag, Action<int> draw)
    {
        foreach (var index in Enumerable.Range(0, perSwag * Swags))
        {
            // The half step centres each item in its share of the swag, so none hangs on a joint.
            // With six per swag, the first lies 20 along and about 8 below the ends.
            var along = ((index % perSwag) + 0.5f) / perSwag;
            // The angle of the parabola's slope: about 20 degrees for the first of six, zero in
            // the middle, and negative beyond it.
            var lean = float.RadiansToDegrees(MathF.Atan(4 * Sag * (1 - (2 * along)) / Swag));
            brush.At((index + 0.5f) * Swag / perSwag, Top + (4 * Sag * along * (1 - along)), 1, lean, () => draw(index));
        }
    }
}
