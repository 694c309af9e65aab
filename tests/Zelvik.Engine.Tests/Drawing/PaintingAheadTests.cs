/*
 * Checks how a renderer with PaintsAhead behaves while art is still being painted, and how
 * StampCache keeps scaled copies of art in motion. Square makes art whose painting can be held up
 * by a callback, so the tests decide how late it is. Frames go through Step and then Draw on the
 * same renderer, because what it may hold back depends on the picture it drew before.
 */
using SkiaSharp;
using Zelvik.Engine.Tweening;

namespace Zelvik.Engine.Tests.Drawing;

public sealed class PaintingAheadTests : PictureTest
{
    [Fact]
    public void A_frame_keeps_the_last_picture_while_its_new_art_is_painted_and_then_shows_the_art_whole()
    {
        // Holds the painting of the red square until the test sets it.
        using var painting = new ManualResetEventSlim();
        using var renderer = new Renderer { PaintsAhead = true };
        using var screen = new SKBitmap(1280, 720);
        using var pixels = screen.PeekPixels();
        Show(Square(SKColors.White).Pinned(Anchors.Left, 100));
        Step();
        renderer.Draw(App, pixels, holdsLastPicture: true);

        // Painting that is kept waiting far longer than a frame, unless the frame waits for it.
        Show(Square(SKColors.Red, () => painting.Wait(TimeSpan.FromSeconds(10))).Pinned(Anchors.Right, -100));
        Step();
        renderer.Draw(App, pixels, holdsLastPicture: true);
        // The old picture is still whole, with the white square on the left and black where the
        // red one belongs.
        Assert.Equal((SKColors.White, SKColors.Black), (screen.GetPixel(150, 360), screen.GetPixel(1130, 360)));
        // The held frame must ask for another, or the red square might never be shown.
        Assert.True(App.NeedsRedraw);

        painting.Set();
        // The art may arrive a few frames after it is released, so up to 30 are tried.
        for (var frame = 0; frame < 30 && screen.GetPixel(1130, 360) != SKColors.Red; frame++)
        {
            Step();
            renderer.Draw(App, pixels, holdsLastPicture: true);
            // The square reaches from row 310 to 410. Its top and bottom rows must agree in each
            // frame, so it is never seen half drawn.
            Assert.Equal(screen.GetPixel(1130, 311), screen.GetPixel(1130, 409));
        }

        Assert.Equal(SKColors.Red, screen.GetPixel(1130, 360));
    }

    /// <summary>
    /// Each case takes away one condition for holding a frame back: the surface has another size,
    /// it does not hold the last picture, or a redraw of the whole was asked for.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, false)]
    [InlineData(1600, 900, true, false)]
    [InlineData(960, 540, true, false)]
    [InlineData(1280, 720, true, true)]
    public void A_surface_that_does_not_show_the_last_picture_is_drawn_at_once_while_art_is_painted(
        int width, int height, bool holdsLastPicture, bool wholePictureAskedFor)
    {
        using var renderer = new Renderer { PaintsAhead = true };
        using (var first = new SKBitmap(1280, 720))
        using (var pixels = first.PeekPixels())
        {
            Show(Square(SKColors.White).Pinned(Anchors.Left, 100));
            Step();
            renderer.Draw(App, pixels, holdsLastPicture: true);
        }

        // Much slower than a frame may wait, so that a frame that could be held back would be.
        Show(Square(SKColors.Red, () => Thread.Sleep(300)));
        Step();
        // The operator can only switch the flag on, so the other cases keep what Step left there.
        App.NeedsRedraw |= wholePictureAskedFor;
        using var surface = new SKBitmap(width, height);
        using var fresh = surface.PeekPixels();
        var drawn = renderer.Draw(App, fresh, holdsLastPicture);

        // One rectangle over the whole surface means that nothing was left from an earlier
        // picture.
        Assert.Equal([SKRectI.Create(width, height)], drawn);
        Assert.Equal(SKColors.Red, surface.GetPixel(width / 2, height / 2));
        // The white square's middle, x = 150 on the canvas, scales with the surface: 187 at a
        // width of 1600, and 112 at 960.
        Assert.NotEqual(SKColors.Black, surface.GetPixel(width * 150 / 1280, height / 2));
    }

    /// <summary>
    /// A snapshot has no later frame to put things right, so it must wait even though the renderer
    /// paints ahead.
    /// </summary>
    [Fact]
    public void A_picture_of_the_app_waits_for_all_its_art()
    {
        Show(Square(SKColors.Red, () => Thread.Sleep(50)));
        using var renderer = new Renderer { PaintsAhead = true };
        Step();
        using var picture = SKBitmap.FromImage(renderer.Snapshot(App, new Viewport(1280, 720)));

        Assert.Equal(SKColors.Red, picture.GetPixel(640, 360));
    }

    [Fact]
    public void Art_in_motion_is_stretched_once_for_each_scale_that_it_passes_and_lands_where_it_is_drawn()
    {
        var square = Show(Square(SKColors.White));
        square.ScaleTo(1.6f, 0.4f).Yoyo();
        Step();
        Draw();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            var width = 100 * square.Scale.X;
            var ink = Ink();
            // The art is 100 wide, so at scale 1.3 its ink should be 130 wide, give or take 3
            // pixels. The next check keeps its middle near 640, so that stretching does not shift
            // it.
            Assert.InRange(ink.Width, width - 3, width + 3);
            Assert.InRange(ink.MidX, 638, 642);
        }
    }

    [Fact]
    public void Stamps_of_art_in_motion_are_made_on_the_second_pass_reused_after_it_kept_within_a_budget_and_gone_at_rest()
    {
        using var stamps = new StampCache();
        using var image = SKImage.FromBitmap(new SKBitmap(100, 100));
        // These are 26 scales from 0.6 to about 0.99, in steps of 1/64.
        var scales = Enumerable.Range(0, 26).Select(step => 0.6f + (step / 64f)).ToList();
        int PassThrough(float through)
        {
            var made = 0;
            foreach (var scale in scales)
            {
                // GetScaled gives null while there is no stamp to use, so the sum counts the
                // scales that were served from one.
                made += stamps.GetScaled(image, new(scale * through, scale), SKColors.White) is null ? 0 : 1;
                stamps.EndPicture(1);
            }

            return made;
        }

        // The first pass only makes the scales known, the second makes a stamp for each, and the
        // third finds them all, so Made stays at 26.
        Assert.Equal(0, PassThrough(1));
        Assert.Equal(scales.Count, PassThrough(1));
        Assert.Equal(26, stamps.Made);
        Assert.Equal(scales.Count, PassThrough(1));
        Assert.Equal(26, stamps.Made);

        // Widths from 0.125 to about 2.44 times the scale, each passed twice because a stamp is
        // made on the second pass, are far more than the budget holds.
        for (var pass = 2; pass < 40; pass++)
        {
            PassThrough(pass / 16f);
            PassThrough(pass / 16f);
        }

        // The budget is 921,600 bytes, a quarter of a 1280 by 720 picture at 4 bytes a pixel. The
        // lower limit shows that the cache was trimmed, not emptied.
        Assert.InRange(stamps.ScaledBytes, 1, 1280 * 720 * 4 / 4);
        stamps.EndPicture(1, isStill: true);
        Assert.Equal(0, stamps.ScaledBytes);
    }

    /// <summary>
    /// The callback runs inside the painting itself, so it holds up whichever thread paints the
    /// art.
    /// </summary>
    private static Sprite Square(SKColor color, Action? wait = null) => new(new PaintedArt(new(100), canvas =>
    {
        wait?.Invoke();
        canvas.Clear(color);
    }));
}
