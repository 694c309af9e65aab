/*
 * Stacks the nodes in Flow: measuring adds up their heights and gaps, and arranging shares out the
 * height left over.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Ui;

/// <summary>Children one below the other, centred as a group.</summary>
public class Column(float gap, params IEnumerable<Node> children) : Node(children)
{
    public float Gap { get; set => Lay(ref field, value); } = gap;

    protected override Vector2 MeasureContent(float available)
    {
        // With no children, the single zero size keeps Max from throwing and the gap count at 0,
        // not -1.
        var sizes = Flow.Select(child => child.Measure(available)).DefaultIfEmpty().ToList();
        return new(sizes.Max(size => size.X), sizes.Sum(size => size.Y) + (Gap * (sizes.Count - 1)));
    }

    protected override void ArrangeContent(SKRect room)
    {
        var children = Flow.ToList();
        var fillers = children.Count(child => child.Height.Fills);
        var taken = children.Where(child => !child.Height.Fills).Sum(child => child.Measure(room.Width).Y);
        var spare = room.Height - taken - (Gap * (children.Count - 1));
        // Without fillers the group is centred: heights 20 and 30 with gap 10 in a room of 100
        // leave 40, so it starts 20 down. If spare is negative, it overhangs both ends equally.
        var y = room.Top + (fillers > 0 ? 0 : spare / 2);
        foreach (var child in children)
        {
            var height = child.Height.Fills ? Math.Max(0, spare / fillers) : child.Measure(room.Width).Y;
            child.PlaceIn(SKRect.Create(room.Left, y, room.Width, height));
            y += height + Gap;
        }
    }
}
