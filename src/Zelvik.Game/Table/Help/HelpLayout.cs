/*
 * Builds two popups: the full help, with six tabbed pages, and a hint that holds a newly built
 * modes page alone.
 */
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Help;

/// <summary>The panels that teach the game.</summary>
public static class HelpLayout
{
    private const float PageWidth = 1100;

    public static Popup Build(Action close)
    {
        var tabs = new TabController(
            ("Basics", PlayPages.Basics()),
            ("Melds", PlayPages.Melds()),
            ("Maal", PointsPages.Maal()),
            ("Winning", PlayPages.Winning()),
            ("Scoring", PointsPages.Scoring()),
            ("Modes", PointsPages.Modes()));
        // The pages share one stack of fixed size, so the popup keeps its size whichever tab is
        // open.
        var pages = Stack(tabs.Views.Select(view => view.FillWidth())).Sized(PageWidth, 460);
        return new Popup("How to Play", Column(Space.M, tabs.Buttons, pages).With(tabs), close);
    }

    public static Popup BuildModeHint() => new("Game Modes", PointsPages.Modes().Wide(PageWidth));
}
