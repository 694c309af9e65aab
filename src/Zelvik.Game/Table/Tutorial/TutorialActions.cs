/*
 * Joins the running round to the steps of the tutorial. The constructor builds the script, its
 * panels and the overlay; OnStart subscribes the script and only then opens the first panel. After
 * that the signals report what happens in the round, the script answers by showing panels and
 * setting the Allow properties, and MayLift reads those to decide whether a card may move. The
 * maal display is handled here: opening it clears the tutorial's marks and stops the clock,
 * closing it raises the signal for the next step.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Round.Touch;
using Zelvik.Game.Table.Tutorial.Guide;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>
/// Where the round meets the tutorial: hooks that tell what has happened, and gates that say what the user may touch.
/// </summary>
public sealed class TutorialActions : Singleton<TutorialActions>
{
    private readonly TableScene _table;

    public TutorialActions(TableScene table)
    {
        _table = table;
        // The script receives this object before the properties below are filled. That works
        // because it only keeps the reference and looks up Panels and Overlay when a step runs.
        // The panels need the script, and the overlay and the ghost need the panels, so the order
        // must stay.
        Script = new TutorialScript(table, this);
        Panels = new TutorialPanels(Script);
        Overlay = TutorialOverlay.Create(Panels.All);
        Ghost = new GhostCard(Panels.PanelThrowCard);
        Buttons = new ButtonFocus(table);
        Cards = new CardFocus(table);
    }

    /// <summary>The tutorial that is being played, or null in any other round.</summary>
    public static TutorialActions? Running => TolvaneConstants.IsTutorial ? GetInstance() : null;

    public TutorialScript Script { get; }

    public TutorialPanels Panels { get; }

    public TutorialOverlay Overlay { get; }

    public GhostCard Ghost { get; }

    public ButtonFocus Buttons { get; }

    public CardFocus Cards { get; }

    public bool AllowPickDeckCard { get; set; }

    public bool AllowPickThrownCard { get; set; }

    public bool AllowUserCardMovement { get; init; }

    /// <summary>Only the card with the <see cref="SpecifiedCardIndex"/> may be lifted.</summary>
    public bool AllowSpecifiedCardMovement { get; set; }

    public int SpecifiedCardIndex { get; set; }

    public Signal ActionCardDistributed { get; } = new();

    public Signal ActionUserTurn { get; } = new();

    /// <summary>The user has let go of a card, wherever it came from.</summary>
    public Signal ActionCardDrawn { get; } = new();

    public Signal ActionPickedThrownCard { get; } = new();

    public Signal ActionPickedDeckCard { get; } = new();

    public Signal ActionConfirmSubmitEnabled { get; } = new();

    public Signal ActionBotSelectedMaalAlready { get; } = new();

    public Signal ActionSeqSubmitConfirmed { get; } = new();

    public Signal ActionCanDeclare { get; } = new();

    public Signal ActionDeclarePanelShown { get; } = new();

    public Signal ActionGameSummaryReached { get; } = new();

    public Signal ActionMaalSeen { get; } = new();

    /// <summary>
    /// With the single-card rule off, the answer falls to AllowUserCardMovement, which is false
    /// unless set at construction, so no card can be lifted.
    /// </summary>
    public bool MayLift(CardZelvik card) =>
        !_table.ShowPanel.IsOpen && (AllowSpecifiedCardMovement ? card.Index == SpecifiedCardIndex : AllowUserCardMovement);

    public void CardReleased(CardSource source)
    {
        if (source != CardSource.Hand)
        {
            (source == CardSource.Deck ? ActionPickedDeckCard : ActionPickedThrownCard).Raise();
        }

        // Comes after the pick signal, whose handler may offer a throw: if the sequences are now
        // ready to show, this handler replaces that offer with the SEQ step.
        ActionCardDrawn.Raise();
        Ghost.SetGhostCardVisibility(true);
    }

    protected override void OnStart()
    {
        PrintLog.Log("tutorial action started");
        ReportsLog.AnalyticsLog(TolvaneConstants.TUTORIAL_STARTED);
        Listen(_table.Ui.OnMaalInfoDisplayed, ActionOnMaalInfoDisplay);
        Script.SubscribeToEvents();
        Overlay.ShowSpecifiedPanel(Panels.PanelCardDistribution);
    }

    private void ActionOnMaalInfoDisplay(bool shown)
    {
        Ghost.Destroy();
        Cards.HideCardGlow();
        Cards.UnFocusSequenceCards();
        Overlay.HideInstruction();
        if (shown)
        {
            App.Time.Scale = 0;
        }
        else
        {
            ActionMaalSeen.Raise();
        }
    }
}
