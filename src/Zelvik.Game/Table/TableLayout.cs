/*
 * Assembles the table's node tree around a single TableScene. Build creates the scene, passes it
 * or its parts to the layout builder of each area, and stacks the resulting nodes, with an empty
 * stack in place of the tutorial when none is running. The scene, game, touch, log and game data
 * go on the root node.
 */
using Zelvik.Game.PlayerData.Goals.Banners;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Cheats;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Hud;
using Zelvik.Game.Table.Showing;
using Zelvik.Game.Table.Tutorial;

namespace Zelvik.Game.Table;

/// <summary>The table scene.</summary>
public static class TableLayout
{
    public static Node Build()
    {
        var table = new TableScene();
        return Stack(
                Stack().Fill().Backed(FeltArt.Table).Sorted(TableOrder.Felt),
                table.Cards.Fill(),
                Stack().Named("Seats").Fill().Sorted(TableOrder.Seats).With(table.Seats),
                HudLayout.Build(table.Ui),
                ShowPanelLayout.Build(table.ShowPanel),
                EmojiLayout.Build(table.Seats),
                CheatsLayout.Build(table),
                TablePanelsLayout.Build(table),
                TolvaneConstants.IsTutorial ? TutorialLayout.Build(table) : Stack(),
                NotificationLayout.Build(shorten: false).At(Anchors.TopRight, -Space.M, Space.S))
            .With(table, table.Game, table.Touch, table.Log, table.GameData);
    }
}
