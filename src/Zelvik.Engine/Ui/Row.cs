/*
 * Sets children out from left to right, starting where the whole group is centred. Measuring and
 * arranging both get their widths from Share, which starts from natural widths, then lets fillers
 * absorb the difference or squeezes the children without a fixed width.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Ui;

/// <summary>Children side by side, centred as a group. When room is short, those without a fixed width give way.</summary>
public class Row(float gap, params IEnumerable<Node> children) : Node(children)
{
    public float Gap { get; set => Lay(ref field, value); } = gap;

    protected override Vector2 MeasureContent(float available)
    {
        var cells = Share(available, stretch: false);
        return new(Span(cells), cells.Select(cell => cell.Node.Measure(cell.Width).Y).DefaultIfEmpty().Max());
    }

    protected override void ArrangeContent(SKRect room)
    {
        var cells = Share(room.Width, stretch: true);
        var x = room.MidX - (Span(cells) / 2);
        foreach (var (child, width) in cells)
        {
            child.PlaceIn(SKRect.Create(x, room.Top, width, room.Height));
            x += width + Gap;
        }
    }

    private float Span(List<(Node Node, float Width)> cells) =>
        cells.Sum(cell => cell.Width) + (Gap * Math.Max(0, cells.Count - 1));

    private List<(Node Node, float Width)> Share(float available, bool stretch)
    {
        List<(Node Node, float Width)> cells = [.. Flow.Select(child => (child, child.Measure(float.PositiveInfinity).X))];
        var spare = available - Span(cells);
        // When measuring with enough room, fillers keep their natural width, so that the row does
        // not ask for all the room offered.
        if (spare > -0.01f && !stretch)
        {
            return cells;
        }

        var fillers = cells.FindAll(cell => cell.Node.Width.Fills);
        // Fillers give their natural widths back before sharing equally: with 300 available, no
        // gap, a fixed 100 and fillers of 20 and 40, that is 140 + 60 = 200, or 100 each.
        var forFillers = spare + fillers.Sum(cell => cell.Width);
        if (fillers.Count > 0 && forFillers >= 0)
        {
            return cells.ConvertAll(cell => cell.Node.Width.Fills ? (cell.Node, forFillers / fillers.Count) : cell);
        }

        var flexible = cells.Where(cell => cell.Node.Width.Fixed is null).Sum(cell => cell.Width);
        // Being 50 short with 200 flexible gives a factor of 0.75. It stops at 0, and fixed widths
        // stay, so the row can still overflow.
        var squeeze = spare < -0.01f && flexible > 0 ? Math.Max(0, 1 + (spare / flexible)) : 1;
        return cells.ConvertAll(cell => cell.Node.Width.Fixed is null ? (cell.Node, cell.Width * squeeze) : cell);
    }
}
