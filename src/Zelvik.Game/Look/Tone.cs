using SkiaSharp;

namespace Zelvik.Game.Look;

/// <summary>The colours of a button, bar or tag, and of the text on it.</summary>
public sealed record Tone(SKColor Light, SKColor Dark, SKColor Text)
{
    public static readonly Tone Gold = new(Palette.GoldLight, Palette.GoldDark, Palette.Ink);
    public static readonly Tone Green = new(Palette.GreenLight, Palette.GreenDark, Palette.White);
    public static readonly Tone Blue = new(Palette.BlueLight, Palette.BlueDark, Palette.White);
    public static readonly Tone Red = new(Palette.CrimsonLight, Palette.Crimson, Palette.White);
    public static readonly Tone Disabled = new(Palette.Slate, Palette.Slate.Mix(Palette.Night, 0.3f), Palette.Quiet.Faded(0.75f));

    /// <summary>The darker edge under a button, which is also the shadow of light text on it.</summary>
    public SKColor Edge => Dark.Mix(Palette.Black, 0.4f);

    public Box Face(bool hovered) => new(Lit(Light, hovered), Lit(Dark, hovered))
    {
        Radius = Box.Round,
        Gloss = 0.22f,
        Border = Light.Mix(Palette.White, 0.3f).Faded(0.7f),
        BorderWidth = 1.5f,
        Shadow = new(Edge, 0.6f, 3.5f),
    };

    public TextStyle Dress(TextStyle style) =>
        style with { Color = Text, Shadow = Text == Palette.White ? Edge.Faded(0.7f) : default };

    private static SKColor Lit(SKColor color, bool hovered) => hovered ? color.Mix(Palette.White, 0.16f) : color;
}
