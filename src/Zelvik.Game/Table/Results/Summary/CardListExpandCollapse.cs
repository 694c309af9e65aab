/*
 * Builds a round button that flips a target node's Active flag and keeps its own arrow in step: up
 * while shown, down while hidden.
 */
namespace Zelvik.Game.Table.Results.Summary;

/// <summary>The button that folds a result row's cards in and out.</summary>
public static class CardListExpandCollapse
{
    public static PillButton Build(Node target, bool expanded, float size)
    {
        var button = Buttons.Round("down", null, size: size).Named("Expand");
        button.Clicked.Subscribe(button, () =>
        {
            ExpandCollapse(!target.Active);
            // First throws unless the button sits inside a ScrollView.
            button.Lineage().OfType<ScrollView>().First().CentreOn(target.Parent!);
        });
        ExpandCollapse(expanded);
        return button;

        void ExpandCollapse(bool shown) => (target.Active, button.Icon.Art) = (shown, Pictures.Icon(shown ? "up" : "down"));
    }
}
