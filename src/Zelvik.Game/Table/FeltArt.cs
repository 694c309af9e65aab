/*
 * Paints the table picture from back to front: background gradient, wooden rim, felt, the shadow
 * on it, gold lines and lotus. Table hands Paint to PaintedArt, and the order inside Paint matters
 * because each layer covers part of the one before. Rim, felt and lines are one Outline drawn at
 * different insets, so changing it moves them together, while the gradients and the lotus keep
 * centres of their own.
 */
using SkiaSharp;

namespace Zelvik.Game.Table;

/// <summary>The card table seen from the user's chair: a wooden rim, green felt, and a lotus woven into its middle.</summary>
public static class FeltArt
{
    private const float RimWidth = 24;
    private const float Corner = 290;

    // The near edge lies below the screen.
    private static readonly SKRect Outline = new(70, 66, 1210, 1100);
    private static readonly SKPoint Middle = new(640, 324);

    public static Art Table { get; } = new PaintedArt(Canvas.Size, Paint) { IsOpaque = true };

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        paint.Shader = Radial(new(640, 200), 820, Palette.PanelLight, Palette.Night);
        canvas.DrawRect(SKRect.Create(Canvas.Width, Canvas.Height), paint);
        // Fills the whole outline with wood, so it must come before the felt, which leaves only a
        // band of RimWidth showing.
        PaintRim(canvas);

        using var felt = Inset(RimWidth);
        paint.Shader = Radial(Middle, 640, Palette.FeltLight, Palette.FeltDark);
        canvas.DrawRoundRect(felt, paint);
        // The clip cuts off the part of the blurred stroke that would darken the rim. It is lifted
        // before the gold lines, the first of which straddles the felt's edge.
        using (new SKAutoCanvasRestore(canvas, true))
        {
            canvas.ClipRoundRect(felt, antialias: true);
            Stroke(canvas, RimWidth, Palette.Black.Faded(0.55f), 18, blur: 12);
        }

        Stroke(canvas, RimWidth, Palette.GoldDark, 2.5f);
        Stroke(canvas, RimWidth + 16, Palette.GoldLight.Faded(0.13f), 1.2f);
        PaintLotus(canvas);
    }

    private static void PaintRim(SKCanvas canvas)
    {
        Stroke(canvas, 0, Palette.Black.Faded(0.6f), 16, blur: 14);
        using var rim = Inset(0);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        paint.Shader = Radial(new(640, 40), 900, Palette.WoodLight, Palette.WoodDark);
        canvas.DrawRoundRect(rim, paint);
        Stroke(canvas, 7, Palette.GoldLight.Faded(0.22f), 4, blur: 3);
        Stroke(canvas, 14, Palette.WoodDark.Faded(0.35f), 1);
        Stroke(canvas, 0.5f, Palette.WoodDark, 1.5f);
    }

    private static void PaintLotus(SKCanvas canvas)
    {
        const int petals = 16;
        using var thread = Pen(Palette.Paper.Faded(0.09f), 1.5f);
        using var petal = SKPath.ParseSvgPathData("M0 -128 C22 -138 20 -162 0 -182 C-20 -162 -22 -138 0 -128Z M0 -136V-168");
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Translate(Middle);
        foreach (var radius in new[] { 120, 126, 188 })
        {
            canvas.DrawCircle(0, 0, radius, thread);
        }

        // Each pass turns 360 / 16 = 22.5 degrees in two halves, so a dot sits 11.25 degrees on,
        // midway between two petals.
        for (var i = 0; i < petals; i++)
        {
            canvas.DrawPath(petal, thread);
            canvas.RotateDegrees(180f / petals);
            canvas.DrawCircle(0, -172, 3, thread);
            canvas.RotateDegrees(180f / petals);
        }
    }

    /// <summary>
    /// The line is centred on the inset shape, half its width to either side. With no blur the mask
    /// stays null and the edge is sharp.
    /// </summary>
    private static void Stroke(SKCanvas canvas, float inset, SKColor color, float width, float blur = 0)
    {
        using var shape = Inset(inset);
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = Pen(color, width);
        paint.MaskFilter = mask;
        canvas.DrawRoundRect(shape, paint);
    }

    private static SKPaint Pen(SKColor color, float width) =>
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color };

    /// <summary>
    /// Takes the same amount off the sides and the corner radius, which keeps the edges parallel:
    /// 24 gives (94, 90) to (1186, 1076) with corners of 266.
    /// </summary>
    private static SKRoundRect Inset(float by) => new(SKRect.Inflate(Outline, -by, -by), Corner - by);

    private static SKShader Radial(SKPoint centre, float radius, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp);
}
