/*
 * Checks the renderer by its pixels: order and tint, clipping, letterboxing, repainting of art,
 * failing art, particles, and how little is drawn again after a change. Most tests put nodes on
 * the canvas with Show, then use Draw or Ink from the base class, which share one renderer, so art
 * painted in one frame can be reused in the next. Steps and draws must stay in their order, since
 * art is treated differently in motion and at rest. The canvas is 1280 by 720, with its middle at
 * 640, 360.
 */
using SkiaSharp;
using Zelvik.Engine.Tweening;

namespace Zelvik.Engine.Tests.Drawing;

public sealed class RendererTests : PictureTest
{
    [Fact]
    public void Order_tint_and_group_alpha_decide_a_pixel()
    {
        // Sorted(1) puts the red square above the blue one, although it is shown first.
        Show(Stack(Square().Tinted(SKColors.Red).Faded(0.5f)).Faded(0.5f).Sorted(1));
        Show(Square().Tinted(SKColors.Blue));

        var pixel = Draw().GetPixel(640, 360);
        // Alpha 0.5 in a group of 0.5 leaves a quarter of red, 64, over three quarters of blue,
        // 191. Dividing by 4 forgives small rounding: a red of 63 to 66 gives 16.
        Assert.Equal((64 / 4, 0, 191 / 4), ((pixel.Red + 1) / 4, pixel.Green, pixel.Blue / 4));
    }

    [Fact]
    public void A_clip_holds_a_child_of_any_order_and_a_cutout_leaves_its_hole()
    {
        Show(Block(60, 40).Clipped().Holding(Square().Sorted(5).Pinned(Anchors.Centre)));
        // The clip is 60 by 40 around the middle, so it starts at 610, 340. The child's order of 5
        // must not lift it out of its parent's clip.
        Assert.Equal(SKRectI.Create(610, 340, 60, 40), Ink());

        // Black does not count as ink, so only what shows through the hole is left. Order 6 puts
        // the cutout above the child of order 5.
        Show(new Cutout { Holes = [SKRect.Create(620, 350, 10, 10)] }.Fill().Tinted(SKColors.Black).Sorted(6));
        Assert.Equal(SKRectI.Create(620, 350, 10, 10), Ink());
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 590, 310, 25, 100)]
    [InlineData(FillMode.Radial, 640, 310, 50, 50)]
    public void A_quarter_fill_shows_the_right_quarter(FillMode mode, int x, int y, int width, int height)
    {
        Show(Square().Set(sprite => (sprite.FillMode, sprite.FillAmount) = (mode, 0.25f)));
        // The whole square spans 590 to 690 across and 310 to 410 down. A quarter from the left is
        // a strip 25 wide, and a quarter of the circle is the upper right corner.
        Assert.Equal(SKRectI.Create(x, y, width, height), Ink(SKColors.White));
    }

    [Fact]
    public void The_canvas_is_letterboxed_and_the_pointer_agrees()
    {
        Show(Block(2000, 2000).Backed(new Box(SKColors.White)));
        var picture = Draw(640, 600);

        // At half scale the picture is 640 by 360, which leaves bars of (600 - 360) / 2 = 120
        // rows. Row 119 is thus the last black one.
        Assert.Equal((SKColors.Black, SKColors.White), (picture.GetPixel(0, 119), picture.GetPixel(0, 120)));
        // Row 480 is where the picture ends, 120 + 360, so this point is the canvas's lower right
        // corner.
        AssertNear(1280, 720, new Viewport(640, 600).ToCanvas(new(640, 480)));
    }

    [Fact]
    public void Art_is_painted_once_for_each_resting_size_and_a_still_frame_needs_no_drawing()
    {
        var art = new PaintedArt(new(100), canvas => Note($"{canvas.TotalMatrix.ScaleX}"));
        var sprite = Show(Row(0, new Sprite(art), new Sprite(art)));
        sprite.MoveTo(new(33.3f, 0), 0.1f);
        sprite.ScaleTo(1.5f, 0.1f);
        for (var frame = 0; frame < 15; frame++)
        {
            Step();
            Draw(320, 180);
        }
        // A picture 320 wide draws the canvas at 0.25, and the grown row at 1.5 times that, 0.375,
        // noted as 0.38. The sizes in between are not painted, and the two sprites share each
        // painting.
        AssertNoted("0.25, 0.38");

        var hidden = Show(Stack(Square()).Hidden());
        Draw(320, 180);
        // Neither a turn inside a hidden node nor an alpha set to 1 again changes the picture, so
        // no redraw may be asked for.
        hidden.Children[0].RotateTo(90, 1);
        sprite.Alpha = 1;
        Step(5);
        Assert.False(App.NeedsRedraw);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(200, -1)]
    public void Turned_and_tinted_art_looks_the_same_once_it_has_come_to_rest(float degrees, float flip)
    {
        var art = new Box(SKColors.White) { Radius = 30, Shadow = new(SKColors.Gray, 4, Drop: 20) };
        var node = Show(Block(200, 100).Backed(art).Turned(degrees).Set(block => block.Scale = new(flip, 1)));
        foreach (var tint in new[] { SKColors.Red, SKColors.Blue })
        {
            node.Color = tint;
            Step(5);
            // The first drawing comes right after the tint changed and the second with nothing
            // changed since, so they show the art before and after it settles.
            var (moving, resting) = (Ink(tint), Ink(tint));

            // Rules out empty ink, which would tell nothing about the art.
            Assert.True(moving.Height >= 100);
            // Each outline must fit in the other grown by one pixel, so neither may be larger than
            // the other by more than that.
            Assert.True(SKRectI.Inflate(moving, 1, 1).Contains(resting) && SKRectI.Inflate(resting, 1, 1).Contains(moving));
        }
    }

    [Fact]
    public void Art_that_fails_is_reported_and_the_rest_is_drawn()
    {
        Show(new Sprite(new PaintedArt(new(100), _ => throw new InvalidDataException())));
        Show(Square());

        // The failed art leaves no ink, and the white square shown after it is still drawn.
        Assert.Equal(SKRectI.Create(590, 310, 100, 100), Ink());
        AssertReported(1);
    }

    [Fact]
    public void Particles_fly_and_then_let_the_screen_rest()
    {
        Show(new Particles(new Box(SKColors.White)) { Seconds = 0.5f }).Burst(20);
        Step(15);
        Assert.True(Ink().Width > 100);

        Step(20);
        Assert.True(Ink().IsEmpty);
        // One more step after the last particle is gone lets the request for a redraw lapse.
        Step();
        Assert.False(App.NeedsRedraw);
    }

    [Fact]
    public void A_change_to_any_property_has_its_place_drawn_again_and_no_more()
    {
        using var renderer = new Renderer();
        using var kept = new SKBitmap(1280, 720);
        using var fresh = new SKBitmap(1280, 720);
        using var pixels = kept.PeekPixels();
        var button = Show(Block(100, 40).Backed(new Box(SKColors.Gray) { Radius = 8 }).At(Anchors.TopLeft, 200, 100));
        Show(Square().At(Anchors.BottomRight, -50, -50));
        renderer.Draw(App, pixels, holdsLastPicture: true);
        // The second drawing settles the scene, so that what is drawn later comes from the button
        // alone.
        Step();
        renderer.Draw(App, pixels, holdsLastPicture: true);

        // As a pointer that hovers might: nothing tells the renderer but the properties themselves.
        button.Color = SKColors.Red;
        button.Scale = new(1.05f);
        Step();
        var drawn = renderer.Draw(App, pixels, holdsLastPicture: true);

        var rect = Assert.Single(drawn);
        // Scaled by 1.05 around its middle at 250, 120, the button spans 197.5 to 302.5 across and
        // 99 to 141 down. The rectangle must hold that with only a small margin, and so leaves out
        // the square in the far corner.
        Assert.True(rect.Contains(SKRectI.Create(197, 99, 106, 42)) && rect.Width < 120, $"{rect}");
        using var whole = fresh.PeekPixels();
        using var other = new Renderer();
        other.Draw(App, whole);
        // A second renderer draws the same frame from nothing. Equal bytes show that the small
        // redraw left no stale pixel outside its rectangle.
        Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));
    }

    [Fact]
    public void Nothing_wholly_behind_an_opaque_backdrop_is_drawn()
    {
        var behind = new PaintedArt(new(100), _ => Note("behind"));
        var before = new PaintedArt(new(100), _ => Note("in front"));
        Show(new Sprite(behind));
        Show(Stack(new Sprite(before)).Fill().Backed(new Box(SKColors.Green) { IsOpaque = true }).Sorted(1));

        Assert.Equal(SKColors.Green, Draw().GetPixel(0, 0));
        // Painting leaves a note, so the single note shows that the art behind the backdrop was
        // not even painted.
        AssertNoted("in front");
    }

    private static Sprite Square() => new(new PaintedArt(new(100), canvas => canvas.Clear(SKColors.White)));
}
