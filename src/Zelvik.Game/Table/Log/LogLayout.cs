/*
 * Builds the button and the drawer through which the user reads LogController's record, and keeps
 * no state of its own. A press calls ToggleLog; VisibilityChanged then swaps the icon and starts
 * the slide, and TextChanged brings the whole log into the opened drawer.
 */
namespace Zelvik.Game.Table.Log;

/// <summary>The drawer of the move log, which slides in below its button at the right edge of the table.</summary>
public static class LogLayout
{
    private const float SlideSeconds = 0.22f;

    private static readonly Vector2 Open = new(-Space.M, 78);
    private static readonly Vector2 Shut = new(260, Open.Y);

    public static PillButton BuildButton(LogController log)
    {
        var button = Buttons.Plain("Log", log.ToggleLog, Pictures.Icon("log")).Compact();
        log.VisibilityChanged.Subscribe(button, open => button.Icon.Art = Pictures.Icon(open ? "close" : "log"));
        return button;
    }

    public static Node BuildDrawer(LogController log)
    {
        var text = Texts.Caption().Wrapped().Tinted(Palette.Ink);
        var scroll = Widgets.Scroll(text).Set(view => view.BarColor = Palette.Slate).Fill();
        var drawer = Stack(scroll).Named("Move log").Sized(220, 390).Padded(Space.S).Backed(Surfaces.Paper)
            .At(Anchors.TopRight, Shut.X, Shut.Y).Sorted(Layer.Panel - 1).Blocking().Hidden();

        log.TextChanged.Subscribe(drawer, markup =>
        {
            text.Text = markup;
            scroll.ScrollToEnd();
        });
        log.VisibilityChanged.Subscribe(drawer, open =>
        {
            // An earlier slide shut that was still running would hide the drawer at its end, even
            // if it had been opened again meanwhile. The drawer stays active while it slides out,
            // and is hidden only on completion.
            drawer.StopTweens();
            drawer.Active = true;
            drawer.MoveTo(open ? Open : Shut, SlideSeconds).InRealTime().OnComplete(() => drawer.Active = open);
        });
        return drawer;
    }
}
