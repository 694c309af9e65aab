/*
 * Controls the dialog that MaalLayout.BuildDialog lays out. Open raises MaalShown to fill it,
 * starts the cut if the user chose the maal, and sets the timer that may close it.
 * ChangeMaalWithAd leads to a new choice through table.Maal. UIControllerZelvik.SetMaalSprites
 * must have run for the current maal before Open, since the dialog and the cut both take their
 * pictures from there.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table.Maal.Cut;

namespace Zelvik.Game.Table.Maal;

/// <summary>Shows the maal card. A user who chose it cuts the deck first, and may trade it for an advert.</summary>
public sealed class MaalInfoDialogueController(TableScene table, ManualMaalSelection cut) : Component
{
    private const float AutoCloseDelay = 4;

    private Lifetime? _closeTimer;

    /// <summary>Raised whenever there is a new maal to show.</summary>
    public Signal MaalShown { get; } = new();

    public bool CanChangeMaal => table.User.SelectedMaal && !TolvaneConstants.IsTutorial;

    public bool IsForDublees => table.User.Displayed7Twins;

    public bool IsOpen => Panel.IsOpen;

    /// <summary>
    /// Holds only because BuildDialog attaches this component to a Popup.
    /// </summary>
    private Popup Panel => (Popup)Node;

    public bool IsShowMaalSelectionProcess() => table.User.SelectedMaal && RemoteConfigHelper.ShowMaalSelectionProcess;

    public void Open()
    {
        var wasOpen = IsOpen;
        Panel.Open();
        MaalShown.Raise();
        ShowManualMaalSelectionPanel();
        CloseWithDelay(AutoCloseDelay);
        // Opening again for another maal refreshes the dialog but does not announce it twice, so
        // each true is matched by one false from CloseInfoDialog.
        if (!wasOpen)
        {
            table.Ui.OnMaalInfoDisplayed.Raise(true);
        }
    }

    public void CloseInfoDialog()
    {
        if (IsOpen)
        {
            Panel.Close();
            GameManagerZelvik.UpdateGameSpeed();
            table.Ui.OnMaalInfoDisplayed.Raise(false);
        }
    }

    public void ChangeMaalWithAd()
    {
        // Keeps the dialog from closing during the advert. If the advert was not watched, the
        // timer is not restarted and the user closes the dialog.
        _closeTimer?.Stop();
        (App.Time.Scale, Panel.Interactable) = (0, false);
        TableAdverts.Watch(WhileEnabled, watched =>
        {
            Panel.Interactable = true;
            if (watched)
            {
                SelectNewMaal();
            }
        });
    }

    private void SelectNewMaal()
    {
        GameManagerZelvik.UpdateGameSpeed();
        table.Maal.PutBackMaalCard();
        table.Maal.SeeMaal(table.User, reSelectMaal: true);
    }

    private void ShowManualMaalSelectionPanel()
    {
        var cards = table.Game.ShuffledDeck.Count;
        if (IsShowMaalSelectionProcess() && cards >= ManualMaalSelection.FewestCards)
        {
            cut.Show(table.Ui.GetTipluSprite(), CardSprites.GetCardBackSprite(), cards);
        }
    }

    // In game time, so that the timer waits while the deck is cut.
    private void CloseWithDelay(float delay)
    {
        _closeTimer?.Stop();
        if (RemoteConfigHelper.AutoCloseMaalInfoDialog && !TolvaneConstants.IsTutorial)
        {
            // Scaled so that the wait is the same at each game speed: at speed 2 it is 8 game
            // seconds, which pass in 4 real ones.
            _closeTimer = WhileEnabled.After(delay * TolvaneConstants.GameSpeed, CloseInfoDialog);
        }
    }
}
