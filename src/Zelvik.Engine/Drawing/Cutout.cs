/*
 * Fills its bounds with one colour while leaving the holes open to both drawing and pointer tests.
 * Draw and Covers each go through LocalHoles, which converts the holes from canvas units to the
 * node's own space anew at every use, so the holes stay put on the canvas when the node moves.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// An inverted mask: covers its rectangle in its colour, except for holes that light and the pointer pass through.
/// </summary>
public sealed class Cutout : Node
{
    /// <summary>In canvas units.</summary>
    public IReadOnlyList<SKRect> Holes { get; set => Show(ref field, value); } = [];

    public float HoleRadius { get; set => Show(ref field, value); }

    private IEnumerable<SKRect> LocalHoles => Holes.Select(hole =>
    {
        var (topLeft, bottomRight) = (ToLocal(new(hole.Left, hole.Top)), ToLocal(new(hole.Right, hole.Bottom)));
        return new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    });

    /// <summary>
    /// Takes in the whole rectangle, since Draw fills it and Renderer relies on these bounds to
    /// find the pixels that changed.
    /// </summary>
    protected internal override SKRect InkBounds => SKRect.Union(base.InkBounds, LocalBounds);

    protected internal override void Draw(Painter painter)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas, true);
        foreach (var hole in LocalHoles)
        {
            using var shape = new SKRoundRect(hole, HoleRadius);
            // Each clip narrows the one before, so overlapping holes simply merge.
            painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        }

        painter.Canvas.DrawRect(LocalBounds, painter.Brush(Color));
    }

    protected internal override bool Covers(Vector2 point) =>
        base.Covers(point) && !LocalHoles.Any(hole => hole.Contains(point.X, point.Y));
}
