/*
 * Measures the content at its unbounded natural size and derives one factor from the width on
 * offer. The reported size and the painted scale both use that factor, so they agree.
 */
using SkiaSharp;

namespace Zelvik.Game.Table.Pieces;

/// <summary>Scales its content down, as a whole, when it is wider than the room.</summary>
public sealed class ShrinkToFit(Node content) : Node(content)
{
    protected override Vector2 MeasureContent(float available) => Natural() * Factor(available);

    protected override void ArrangeContent(SKRect room)
    {
        var (size, factor) = (Natural(), Factor(room.Width));
        var middle = float.Lerp(room.Left + (size.X * factor / 2), room.Right - (size.X * factor / 2), content.Anchor.X);
        content.Scaled(factor).PlaceIn(SKRect.Create(middle - (size.X / 2), room.MidY - (size.Y / 2), size.X, size.Y));
    }

    private Vector2 Natural() => content.Measure(float.PositiveInfinity);

    /// <summary>
    /// Content 1300 wide in a room of 1040 gets 0.8. The inner Max keeps a width of zero from being
    /// divided by.
    /// </summary>
    private float Factor(float available) => Math.Min(1, available / Math.Max(1, Natural().X));
}
