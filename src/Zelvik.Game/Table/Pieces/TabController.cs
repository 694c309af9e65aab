/*
 * Pairs a Tabs control with the page views in the same order, so that one index serves both.
 * SetViews marks the chosen tab and sets each view's Active by comparing positions.
 */
namespace Zelvik.Game.Table.Pieces;

/// <summary>A row of tabs, of whose views only the chosen one is shown.</summary>
public sealed class TabController : Component
{
    private readonly IReadOnlyList<Node> _views;

    public TabController(params IReadOnlyList<(string Caption, Node View)> pages)
    {
        _views = [.. pages.Select(page => page.View)];
        Buttons = new Tabs(pages.Select(page => page.Caption), 0, SetViews);
        // SetViews uses both _views and Buttons, so they must be assigned first.
        SetViews(0);
    }

    public Tabs Buttons { get; }

    public IEnumerable<Node> Views => _views;

    public void SetButtons(int chosen) => Buttons.Selected = chosen;

    public void SetViews(int chosen)
    {
        SetButtons(chosen);
        foreach (var (index, view) in _views.Index())
        {
            view.Active = index == chosen;
        }
    }
}
