using SkiaSharp;

namespace Zelvik.Game.Look;

/// <summary>The backgrounds that screens are made of.</summary>
public static class Surfaces
{
    public static readonly Shadow Lifted = new(Palette.Black.Faded(0.35f), 4, 3);
    public static readonly Shadow Glow = new(Palette.GoldLight.Faded(0.75f), 9);

    public static readonly Box Night = new(Palette.Night);

    /// <summary>Dims what lies behind a panel.</summary>
    public static readonly Box Scrim = new(Palette.Scrim);

    /// <summary>Deepens a scrim to solid in the middle, so that nothing shows through a prize that stands there.</summary>
    public static readonly Art Gloom = new PaintedArt(new(Canvas.Width, Canvas.Height), PaintGloom);

    public static readonly Box Panel = new(Palette.PanelLight, Palette.PanelDark)
    {
        Radius = 26,
        Border = Palette.Gold,
        BorderWidth = 2,
        Shadow = new(Palette.Black.Faded(0.45f), 10, 8),
    };

    /// <summary>A row or cell on a panel.</summary>
    public static readonly Box Tile = new(Palette.White.Faded(0.09f), Palette.White.Faded(0.05f))
    {
        Radius = 16,
        Border = Palette.White.Faded(0.07f),
        BorderWidth = 1,
    };

    /// <summary>The chosen cell, or the player's own row.</summary>
    public static readonly Box GoldTile = new(Palette.Violet.Mix(Palette.BlueDark, 0.55f), Palette.BlueDark)
    {
        Radius = 16,
        Border = Palette.Gold,
        BorderWidth = 2,
    };

    public static readonly Box GreenTile = GoldTile with
    {
        Top = Palette.GreenLight.Faded(0.22f),
        Bottom = Palette.GreenDark.Faded(0.16f),
        Border = Palette.GreenLight.Faded(0.7f),
    };

    /// <summary>A sunken area on a panel.</summary>
    public static readonly Box Well = new(Palette.Night.Faded(0.6f)) { Radius = 16 };

    /// <summary>Holds a short text or a counter on top of scenery.</summary>
    public static readonly Box Pill = new(Palette.Night.Faded(0.82f))
    {
        Radius = Box.Round,
        Border = Palette.White.Faded(0.14f),
        BorderWidth = 1.5f,
    };

    /// <summary>A larger holder on top of scenery.</summary>
    public static readonly Box Glass = Pill with { Radius = 22 };

    /// <summary>Unlike a panel, so that a notice stands out from the one beneath it.</summary>
    public static readonly Box Toast = new(Palette.Violet, Palette.Violet.Mix(Palette.Night, 0.45f))
    {
        Radius = Box.Round,
        Border = Palette.Paper.Faded(0.85f),
        BorderWidth = 2,
        Shadow = Lifted,
    };

    /// <summary>A light ground for dark ink and card signs.</summary>
    public static readonly Box Paper = new(Palette.White, Palette.Paper) { Radius = 12, Shadow = Lifted };

    public static readonly Box Felt = new(Palette.FeltLight.Mix(Palette.FeltDark, 0.35f), Palette.FeltDark) { Radius = 16 };

    public static readonly Box Track = new(Palette.Black.Faded(0.4f)) { Radius = Box.Round };

    public static readonly Box Knob = new(Palette.White, Palette.Paper) { Radius = Box.Round, Shadow = Lifted };

    /// <summary>Plain white, to be tinted.</summary>
    public static readonly Box Plain = new(Palette.White);

    public static readonly Box Disc = Plain with { Radius = Box.Round };

    /// <summary>A pill in a button's colours, for bars and tags.</summary>
    public static Box Solid(Tone tone) => new(tone.Light, tone.Dark) { Radius = Box.Round, Gloss = 0.25f };

    /// <summary>An empty circle's outline, white and to be tinted.</summary>
    public static Box Ring(float width) => new(Palette.Clear) { Radius = Box.Round, Border = Palette.White, BorderWidth = width };

    private static void PaintGloom(SKCanvas canvas)
    {
        var middle = new SKPoint(Canvas.Width / 2, Canvas.Height / 2);
        SKColor[] colours =
            [Palette.Night.Mix(Palette.Violet, 0.5f), Palette.Night.Mix(Palette.Violet, 0.1f), Palette.Scrim.Faded(0.4f)];
        using var shader = SKShader.CreateRadialGradient(middle, middle.X, colours, [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Canvas.Width, Canvas.Height, paint);
    }
}
