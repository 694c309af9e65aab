/*
 * Builds the eye button and the hidden, full-size strip with its six-column grid, then hands both
 * to a ThrownCardScroller that runs them. The box blocks clicks, so only those outside it reach
 * the strip and close it.
 */
using Zelvik.Game.Round;

namespace Zelvik.Game.Table.Thrown;

/// <summary>The button beside the pile and the strip of thrown cards that it opens.</summary>
public static class ThrownCardLayout
{
    public static ThrownCardScroller Build(TableScene table)
    {
        var toggle = Buttons.Round("eye", null, size: 40).Named("Thrown cards").AtWorld(2.15f, 1.1f).Sorted(100).Hidden();
        var scroll = Widgets.Scroll(Grid(6, Space.XS)).Sized(312, 226);
        var close = Buttons.Close(null).Pinned(Anchors.TopRight, 14, -14);
        var box = Column(Space.S, Texts.Caption("Thrown cards, newest first"), scroll, close)
            .Padded(Space.M, 12, Space.S, Space.M).Backed(Surfaces.Panel with { Radius = 18 }).Blocking().AtWorld(4.9f, 0.5f);

        // A click anywhere else closes the strip.
        var strip = new Button(null, box).Named("Thrown card strip").Fill().Sorted(Layer.Panel - 2).Hidden();
        // The buttons are made without handlers because the scroller needs them first. It
        // subscribes to the toggle itself when it wakes.
        var scroller = Stack(toggle, strip).Fill().Attach(new ThrownCardScroller(table, toggle, strip, scroll));
        strip.Clicked.Subscribe(strip, scroller.Collapse);
        close.Clicked.Subscribe(strip, scroller.Collapse);
        return scroller;
    }
}
