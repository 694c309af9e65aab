/*
 * Splits the width evenly into columns and gives all rows one height, taken from the base
 * measurement at cell width, both when measuring and when arranging.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Ui;

/// <summary>Children in equal cells, filled row by row.</summary>
public class Grid(int columns, float gap, params IEnumerable<Node> children) : Node(children)
{
    public int Columns { get; set => Lay(ref field, Math.Max(1, value)); } = columns;

    /// <summary>
    /// Rounds up, so a part-filled row counts: 7 children in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private int Rows => (Flow.Count() + Columns - 1) / Columns;

    protected override Vector2 MeasureContent(float available)
    {
        var cell = base.MeasureContent(CellWidth(available));
        // Each cell carries one gap and the surplus one comes off at the end. Without children
        // that would leave a height of -gap, hence the floor at zero.
        return Vector2.Max(Vector2.Zero, ((cell + new Vector2(gap)) * new Vector2(Columns, Rows)) - new Vector2(gap));
    }

    protected override void ArrangeContent(SKRect room)
    {
        var width = CellWidth(room.Width);
        var height = base.MeasureContent(width).Y;
        foreach (var (index, child) in Flow.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            child.PlaceIn(SKRect.Create(room.Left + (column * (width + gap)), room.Top + (row * (height + gap)), width, height));
        }
    }

    private float CellWidth(float width) => (width - (gap * (Columns - 1))) / Columns;
}
