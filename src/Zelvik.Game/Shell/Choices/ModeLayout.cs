/*
 * Builds the mode switch from three captioned tabs and a gold slider of the same size. Each tab
 * passes its position to the selector, so the order of the captions decides which mode number is
 * stored. The selector then moves the slider to the chosen caption.
 */
namespace Zelvik.Game.Shell.Choices;

/// <summary>The three game modes on one track.</summary>
public static class ModeLayout
{
    private const float TabWidth = 132;
    private const float TabHeight = 42;

    public static Node Build()
    {
        Label[] captions = [Caption("Classic"), Caption("Murder"), Caption("Kidnap")];
        var slider = new Node().Sized(TabWidth, TabHeight).Backed(Surfaces.Solid(Tone.Gold));
        var selector = new ModeSelectionSliderUI(slider, captions);
        var tabs = captions.Select((caption, mode) => Tab(caption, () => selector.SelectMode(mode)));
        return Stack(slider, Row(0, tabs)).Padded(Space.XS).Backed(Surfaces.Pill).With(new GameModeController(), selector);
    }

    private static Label Caption(string text) => new(text, TextStyles.SmallButton);

    private static Button Tab(Label caption, Action choose)
    {
        var (tab, hover) = (new Button(choose, caption), Surfaces.Tile with { Radius = Box.Round });
        // Only the hovered tab has a background; null takes it away again.
        tab.StateChanged.Subscribe(tab, () => tab.Background = tab.IsHovered ? hover : null);
        return tab.Sized(TabWidth, TabHeight);
    }
}
