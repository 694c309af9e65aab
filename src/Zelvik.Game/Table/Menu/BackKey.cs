using Zelvik.Game.Round;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Menu;

/// <summary>The Escape key at the table: it closes the nearest panel that may be left, or else opens the menu.</summary>
public sealed class BackKey(TableScene table) : Component
{
    protected override void OnUpdate()
    {
        if (App.Input.KeyPressed(Key.Escape) && !TryClose(Node.Subtree().OfType<DialogComponents>()) && !table.Game.GameFinished)
        {
            GoBack(table.Panels);
        }
    }

    private static bool TryClose(IEnumerable<Popup> popups)
    {
        var nearest = popups.LastOrDefault(popup => popup.IsOpen);
        nearest?.Close();
        return nearest is not null;
    }

    private void GoBack(TablePanels panels)
    {
        if (TryClose(panels.Reading.Children.OfType<Popup>()))
        {
            return;
        }

        if (App.Find<EmojiPlayController>() is { EmojiPanel.IsOpen: true } emojis)
        {
            emojis.CloseEmojiPanel();
        }
        else if (panels.Options.IsAsking)
        {
            panels.Options.BtnBackClicked();
        }
        else if (panels.MainMenuPanel.IsOpen)
        {
            panels.MainMenu.ContinuePressed();
        }
        else if (table.Game is { GameStarted: true, GamePaused: false }
            && !TolvaneConstants.IsTutorial && !panels.MaalDialog.IsOpen)
        {
            panels.MainMenu.ShowMainMenu();
        }
    }
}
