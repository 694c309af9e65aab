/*
 * Layers a comet-shaped arc over a faint full ring and hands the arc to a LoadingAnimation, which
 * callers reach through Animation. The arc is painted once as shared art on a 100-unit square,
 * whatever size a spinner has.
 */
using SkiaSharp;

namespace Zelvik.Game.Look.Controls;

/// <summary>The golden ring that turns while the game waits for something.</summary>
public sealed class Spinner : Node
{
    private const float Side = 100;
    private const float Thickness = 12;

    private static readonly Art Comet = new PaintedArt(new Vector2(Side), PaintComet);

    /// <param name="dots">A label to fill with dots that come and go.</param>
    public Spinner(float size = 64, Label? dots = null)
    {
        // The ring's width scales with the spinner to match the comet's stroke: at size 64 it is
        // 7.68.
        var track = new Node().Fill().Backed(Surfaces.Ring(size * Thickness / Side)).Tinted(Palette.White.Faded(0.1f));
        var comet = new Sprite(Comet).Fill();
        this.Holding(track, comet).Sized(size);
        Animation = Attach(new LoadingAnimation(comet, dots) { FullCircleTime = 1.1f });
    }

    public LoadingAnimation Animation { get; }

    private static void PaintComet(SKCanvas canvas)
    {
        // The stops fall at 36, 216 and 324 degrees, so the arc from 30 to 330 degrees starts
        // clear and ends in full light gold.
        using var shader = SKShader.CreateSweepGradient(
            new SKPoint(Side / 2, Side / 2),
            [Palette.GoldDark.Faded(0), Palette.GoldDark, Palette.GoldLight],
            [0.1f, 0.6f, 0.9f]);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Thickness,
            StrokeCap = SKStrokeCap.Round,
            Shader = shader,
        };
        // Half the stroke is taken off each side, or the outer edge would be cut off.
        canvas.DrawArc(SKRect.Inflate(SKRect.Create(Side, Side), -Thickness / 2, -Thickness / 2), 30, 300, false, paint);
    }
}
