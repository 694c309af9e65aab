/*
 * Owns the panels that open over the table and connects them to the table's buttons. The
 * constructor builds the controllers from the shared TableScene, and OnWake subscribes them to the
 * events of the table's interface. Panels for reading go through Read, which puts them under the
 * Reading node, so a declared game can clear them in one go along with the menu, the maal
 * dialogue, the thrown cards and the log.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Round.ManualDeclare;
using Zelvik.Game.Table.Help;
using Zelvik.Game.Table.Log;
using Zelvik.Game.Table.Maal;
using Zelvik.Game.Table.Maal.Cut;
using Zelvik.Game.Table.Menu;
using Zelvik.Game.Table.Notices;
using Zelvik.Game.Table.Options;
using Zelvik.Game.Table.Results;
using Zelvik.Game.Table.Thrown;

namespace Zelvik.Game.Table;

/// <summary>Everything that opens over the table, and the table's buttons that open it.</summary>
public sealed class TablePanels : Component
{
    private readonly TableScene _table;
    /// <summary>
    /// Holds the help opened last, so that the close callback given to it can find it; null until
    /// help is first asked for.
    /// </summary>
    private Popup? _panelHelp;

    public TablePanels(TableScene table)
    {
        _table = table;
        Options = new NumberOfPlayersZelvik(table);
        MainMenu = new MainMenuZelvik(table);
        EndOfRound = new EndOfRound(table);
        // PanelFadeOut already has its node here, because property initialisers run before the
        // constructor body. The selector must exist before the maal dialogue takes it on the next
        // line.
        ManualMaalSelector = new ManualMaalSelection(PanelFadeOut);
        MaalDialog = new MaalInfoDialogueController(table, ManualMaalSelector);
        MainMenuPanel = MenuLayout.Build(MainMenu, ShowPanelHelp);
        ManualDeclare = ManualDeclareLayout.Build(table);
        ThrownCards = ThrownCardLayout.Build(table);
        var achievements = new ShowAchievementListPanel(Read);
        CornerButtons = Row(Space.S,
            Buttons.Round("trophy", achievements.ShowAchievementList, size: 42), LogLayout.BuildButton(table.Log));
    }

    public NumberOfPlayersZelvik Options { get; }

    public MainMenuZelvik MainMenu { get; }

    public EndOfRound EndOfRound { get; }

    public ManualDeclareController ManualDeclare { get; }

    public ThrownCardScroller ThrownCards { get; }

    public MaalInfoDialogueController MaalDialog { get; }

    public ManualMaalSelection ManualMaalSelector { get; }

    public Popup MainMenuPanel { get; }

    public Node PanelFadeOut { get; } = new();

    /// <summary>The achievements and the move log.</summary>
    public Node CornerButtons { get; }

    /// <summary>The panels that are only there to be read, such as the help. Each is made when it is asked for.</summary>
    public Node Reading { get; } = new("Reading");

    public void UiComponentsVisible(bool visible)
    {
        // With visible true during the tutorial, this button is the only one of the three that
        // shows.
        _table.Ui.BtnGameMode.Active = visible;

        // The tutorial cannot be left.
        _table.Ui.BtnMenu.Active = CornerButtons.Active = visible && !TolvaneConstants.IsTutorial;
    }

    public void ShowPanelHelp() => Read(_panelHelp = HelpLayout.Build(HidePanelHelp));

    public void HidePanelHelp() => _panelHelp?.Close();

    public void ShowModeHint() => Read(HelpLayout.BuildModeHint());

    protected override void OnWake()
    {
        var ui = _table.Ui;
        _table.Touch.ManualDeclare = ManualDeclare;
        Listen(ui.BtnMenu.Clicked, MainMenu.ShowMainMenu);
        Listen(ui.BtnGameMode.Clicked, ShowModeHint);
        // The maal card is read at the click, not at subscription, so the details show the card of
        // that moment. A click needs a maal card to be set.
        Listen(ui.MaalDisplay.Clicked, () => Read(MaalLayout.BuildDetails(_table.Game.MaalCard!.Face)));
        Listen(ui.MaalInfoRequested, MaalDialog.Open);
        Listen(ui.CardPickEnabled, CardPickEnabledHandler);
        Listen(EndOfRound.ActionGameDeclared, ClearTheTable);
    }

    /// <summary>
    /// The flag is ignored: the strip folds whether picking is switched on or off.
    /// </summary>
    private void CardPickEnabledHandler(bool enabled) => ThrownCards.Collapse();

    private void Read(Popup popup)
    {
        // Both flags are set here, before opening, so callers of Read need not set them on each
        // popup.
        popup.Panel.CanCloseWithOverlayPanel = popup.Panel.NeedToBeDestroyed = true;
        Reading.Add(popup).Open();
    }

    private void ClearTheTable()
    {
        Reading.DestroyChildren();
        MainMenu.HideMainMenu();
        MaalDialog.CloseInfoDialog();
        // Folding an open strip also ends the pause that it put on the game.
        ThrownCards.Collapse();
        _table.Ui.ShownCards.RevertTransitAndDisplayedCards();
        _table.Log.ToggleLogToHide();
    }
}
