/*
 * Stacks the nodes of the table's panels and attaches their controllers to them. It reads
 * everything from table.Panels, so the nodes placed here are the same instances that the
 * controllers hold; the fade node, for example, is the one given to the manual maal selector.
 * TablePanels itself goes on the root with the main menu and the back key.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Table.Log;
using Zelvik.Game.Table.Maal;
using Zelvik.Game.Table.Menu;
using Zelvik.Game.Table.Options;

namespace Zelvik.Game.Table;

/// <summary>The panels over the table, from back to front.</summary>
public static class TablePanelsLayout
{
    public static Node Build(TableScene table)
    {
        var panels = table.Panels;
        return Stack(
                panels.CornerButtons.At(Anchors.TopRight, -18, 19).Sorted(TableOrder.Controls),
                panels.ManualDeclare.Node,
                panels.ThrownCards.Node,
                LogLayout.BuildDrawer(table.Log),
                Stack(OptionsLayout.Build(panels.Options, panels.ShowModeHint), panels.MainMenuPanel).Fill(),
                panels.Reading.Fill(),
                Stack(MaalLayout.BuildDialog(panels.MaalDialog, table.Ui)).Fill(),
                Cover(new Node("Cut the deck")).With(panels.ManualMaalSelector),
                Cover(panels.PanelFadeOut).With(new PanelFadeOut()),
                Stack().Named("Results").Fill().With(panels.EndOfRound))
            .Named("Panels")
            .Fill()
            .With(panels, panels.MainMenu, new BackKey(table));
    }

    /// <summary>
    /// Covers fill the table and start hidden at the panel layer.
    /// </summary>
    private static Node Cover(Node node) => node.Fill().Sorted(Layer.Panel).Hidden();
}
