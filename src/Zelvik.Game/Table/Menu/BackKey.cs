using Zelvik.Game.Ads;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Summary;

namespace Zelvik.Game.Table.Menu;

/// <summary>The Escape key at the table: it closes the nearest panel that may be left, or else opens the menu.</summary>
public sealed class BackKey(TableScene table) : Component
{
    // The game stands still for an advert, and the menu would set it going again.
    private static bool AdvertIsPlaying => App.Time.Scale == 0 && AdsController.GetInstance()?.IsFullAdsShowing() == true;

    protected override void OnUpdate()
    {
        if (App.Input.KeyPressed(Key.Escape) && !AdvertIsPlaying
            && !PrefabManager.TryDestroyInstance() && !CloseSummaryDetail() && !table.Game.GameFinished)
        {
            GoBack(table.Panels);
        }
    }

    /// <summary>Once the round is over, a player's hand or maal may lie open over the summary.</summary>
    private bool CloseSummaryDetail() =>
        table.Panels.EndOfRound.Node.GetAll<GameSummaryPanelComponents>().Any(summary => summary.CloseNearestDetail());

    private void GoBack(TablePanels panels)
    {
        if (panels.Reading.Children.OfType<Popup>().LastOrDefault(popup => popup.IsOpen) is { } page)
        {
            page.Close();
        }
        else if (App.Find<EmojiPlayController>() is { EmojiPanel.IsOpen: true } emojis)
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
