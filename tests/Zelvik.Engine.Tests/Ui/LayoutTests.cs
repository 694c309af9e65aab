/*
 * Checks where rows, columns, grids and pinned nodes end up on a 1280 by 720 canvas whose y grows
 * downwards. The tests build a small tree, show it and compare canvas bounds exactly, without
 * stepping a frame, so reading the bounds must itself bring the layout up to date after a change.
 */
using SkiaSharp;

namespace Zelvik.Engine.Tests.Ui;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void A_column_fits_its_content_and_follows_every_change_to_it()
    {
        var (first, second) = (Block(100, 20), Block(60, 30));
        var column = Show(Column(10, first, second, Block(500, 500).Pinned(Anchors.Top)).Padded(5).At(Anchors.TopLeft));
        // The pinned block adds nothing to the size: 100 + 2 × 5 wide, and 20 + 10 + 30 + 2 × 5
        // high. The narrower block is centred, hence x 25.
        AssertBounds(0, 0, 110, 70, column);
        AssertBounds(25, 35, 60, 30, second);

        first.Active = false;
        AssertBounds(5, 5, 60, 30, second);
        first.Height = 50;
        first.Active = true;
        AssertBounds(0, 0, 110, 100, column);
        first.Destroy();
        AssertBounds(0, 0, 70, 40, column);
    }

    [Fact]
    public void Fillers_share_what_the_others_leave()
    {
        var (left, right, tall) = (Spacer().High(10), Spacer().High(10), Block().FillHeight());
        Show(Column(0, Row(10, left, Block(80, 10), right).FillWidth(), tall).Sized(400, 300).At(Anchors.TopLeft));

        // The fixed block and two gaps take 100 of the 400, leaving 150 for each spacer.
        AssertBounds(0, 0, 150, 10, left);
        AssertBounds(250, 0, 150, 10, right);
        AssertBounds(150, 10, 100, 290, tall);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Block(40, 30)).ToList();
        var grid = Show(Grid(3, 10, cells).At(Anchors.BottomRight, -20, -20));

        AssertBounds(1120, 630, 140, 70, grid);
        // The fifth cell is the second in the second row, so it lies one cell and one gap in from
        // the grid's corner both ways: 1120 + 50 and 630 + 40.
        AssertBounds(1170, 670, 40, 30, cells[4]);
    }

    [Fact]
    public void A_pinned_node_sits_on_the_outer_edge_and_may_be_wider_than_its_parent()
    {
        var (badge, caption) = (Block(20, 20).Pinned(Anchors.TopRight, 5, -5), Block(200, 20).Pinned(Anchors.Bottom, y: 20));
        Show(Row(0, Block(), badge, caption).Padded(10));

        // The padded row spans 580 to 700 by 300 to 420. Pins measure from that outer box, not
        // from inside the padding, and do not widen it.
        AssertBounds(685, 295, 20, 20, badge);
        AssertBounds(540, 420, 200, 20, caption);
    }

    [Fact]
    public void A_hidden_node_still_has_a_place_and_asking_for_it_does_not_upset_the_layout()
    {
        var target = Block(20, 20).At(Anchors.TopLeft);
        var panel = Block(200, 200).Holding(target).Hidden();
        Show(Column(0, Block(200, 100), panel));
        // Reads the size while the panel is hidden, so a layout worked out for that state must not
        // linger once the panel is shown.
        Assert.Equal(new Vector2(20), target.Size);

        panel.Active = true;
        AssertBounds(540, 310, 20, 20, target);
    }

    private static void AssertBounds(float x, float y, float width, float height, Node node) =>
        Assert.Equal(SKRect.Create(x, y, width, height), node.CanvasBounds);
}
