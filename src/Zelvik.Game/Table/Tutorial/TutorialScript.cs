/*
 * Drives the tutorial round from one step to the next. SubscribeToEvents ties the steps to the
 * signals of TutorialActions; a step then shows a panel, marks cards or a button, and sets which
 * card or pile the user may touch. Some steps follow from a signal, others from the button that
 * AskToPress has focused, and a few wait in a task until the table or the reader is ready. The
 * four flags keep hints and invitations from coming twice.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Table.Tutorial.Guide;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>
/// The steps of the tutorial round, in the order in which they run. Each opens only the input that leads to the next.
/// </summary>
public sealed class TutorialScript(TableScene table, TutorialActions tutorial)
{
    private const float HintSeconds = 3;
    private const float ConfirmDelay = 0.2f;
    private const float SettleSeconds = 0.5f;

    private static readonly Vector2 CardSize = new(86, 116);
    private static readonly Vector2 ShowPanelShare = new(0.925f, 0.9f);

    private bool _pickedThrownCard;
    private bool _drawnDeckCard;
    private bool _tutThrowCardShown;
    private bool _tutResultCardPanelShown;

    private PlayerZelvik User => table.User;

    private TutorialPanels Panels => tutorial.Panels;

    private TutorialOverlay Overlay => tutorial.Overlay;

    public void SubscribeToEvents()
    {
        tutorial.ActionUserTurn.Subscribe(tutorial, Tut_PickACard);
        tutorial.ActionPickedDeckCard.Subscribe(tutorial, Tut_DeckCardDrawn);
        tutorial.ActionPickedThrownCard.Subscribe(tutorial, Tut_ThrownCardPicked);
        tutorial.ActionCardDrawn.Subscribe(tutorial, Tut_CheckFor3Sequences);
        tutorial.ActionConfirmSubmitEnabled.Subscribe(tutorial, Tut_ConfirmSequenceSubmit);
        tutorial.ActionSeqSubmitConfirmed.Subscribe(tutorial, Tut_ThrowASpareCard);
        tutorial.ActionMaalSeen.Subscribe(tutorial, Tut_ExplainMaal);
        tutorial.ActionCanDeclare.Subscribe(tutorial, Tut_ArrangeForGame);
        tutorial.ActionDeclarePanelShown.Subscribe(tutorial, Tut_GoToSummary);
        tutorial.ActionGameSummaryReached.Subscribe(tutorial, Tut_End);
    }

    /// <summary>
    /// The lighting runs as a task beside the page, because the sequences may not have been found
    /// yet when it opens.
    /// </summary>
    public void ExplainSequences()
    {
        Overlay.ShowSpecifiedPanel(Panels.Panel3SeqRequirement);
        tutorial.Run(LightUpDealtSequences);
    }

    public void ExplainPoints() => Overlay.ShowSpecifiedPanel(Panels.PanelEndTutorial);

    public void HideInstruction() => Overlay.HideInstruction();

    public void Tut_ViewMaalDetailsPanel() =>
        Overlay.ShowSpecifiedPanel(Panels.PanelViewMaalDetails, InstructionLayout.TouchPoint(table.Ui.MaalDisplay));

    public void Tut_ViewPlayerCardsPanel()
    {
        HideInstruction();
        // The points page can be opened again from the results, but the hint about the eyes comes
        // only after its first reading.
        if (!_tutResultCardPanelShown)
        {
            _tutResultCardPanelShown = true;
            Overlay.ShowSpecifiedPanel(Panels.PanelViewUserCards, autoHideDelay: HintSeconds);
        }
    }

    // The page can be reached while the cards are still being dealt.
    private async Task LightUpDealtSequences()
    {
        await Wait.Until(() => User.SequenceGroupList.Count > 0);
        tutorial.Cards.FocusSequenceCards(User.SequenceGroupList.Cards());
        // If the page was closed before the sequences were found, this is true at once and the
        // glow goes straight out again.
        await Wait.Until(() => Overlay.Shown != Panels.Panel3SeqRequirement);
        tutorial.Cards.UnFocusSequenceCards();
    }

    /// <summary>
    /// Runs on each turn of the user. A fitting top card opens the pile and closes the deck,
    /// otherwise the reverse. Each of the two invitations stops once its kind of pick has been
    /// made; the method then returns and leaves both permissions as they were.
    /// </summary>
    private void Tut_PickACard()
    {
        var topCardFits = PlayerFunctions.TestForThrownCardNew(User, table.Game.AllThrownCards);
        if (!topCardFits && User.SeenMaal)
        {
            PutJokerOnDeck();
        }

        if (topCardFits ? _pickedThrownCard : _drawnDeckCard)
        {
            return;
        }

        (tutorial.AllowPickThrownCard, tutorial.AllowPickDeckCard) = (topCardFits, !topCardFits);
        var (panel, place) = topCardFits
            ? (Panels.PanelPickFromThrown, TableGeometry.Pile)
            : (Panels.PanelPickFromDeck, TableGeometry.Deck);
        tutorial.Run(() => InviteToPick(panel, place));
    }

    private void PutJokerOnDeck()
    {
        var deck = table.Game.ShuffledDeck;
        // Matches the number only, so with a 7 as maal any 7 left in the deck will do. The card is
        // moved, not added, so the deck keeps its size; if there is none, the order stays as it
        // was. MaalCard must be set, which is why the caller first checks that the user has seen
        // it.
        if (deck.Find(card => card.CardNum == table.Game.MaalCard!.CardNum) is { } joker)
        {
            deck.Remove(joker);
            deck.Insert(0, joker);
            table.Piles.StackDeck();
        }
    }

    // The invitation interrupts no reader, and does not come before the table would answer to it.
    private async Task InviteToPick(TutorialInstructionController panel, Vector2 place)
    {
        await Wait.Until(() => table.Game is { GameStarted: true, IsPlayersTurn: true } && !Overlay.IsBeingRead);
        ShowMasked(panel, place, new(place, CardSize));
    }

    private void Tut_DeckCardDrawn()
    {
        _drawnDeckCard = true;
        OfferFirstThrow();
    }

    private void Tut_ThrownCardPicked()
    {
        _pickedThrownCard = true;
        OfferFirstThrow();
    }

    private void OfferFirstThrow()
    {
        // Only the first pick, from either place, brings the hint and limits the user to one card;
        // later picks pass through here without effect.
        if (!_tutThrowCardShown)
        {
            _tutThrowCardShown = true;
            Overlay.ShowSpecifiedPanel(Panels.PanelThrowCard, autoHideDelay: HintSeconds);
            AllowOnly(FaltooCheckZelvik.GetFaltooCardToThrow(User, App.Current.Random));
        }
    }

    /// <summary>
    /// Called for every card let go, even one moved within the hand, so the button's state decides:
    /// only when it is both active and gold does the step begin.
    /// </summary>
    private void Tut_CheckFor3Sequences()
    {
        if (table.Ui.BtnShowSeq is { Active: true } button && button.Tone == Tone.Gold)
        {
            Tut_ArrangeSequences();
        }
    }

    private void Tut_ArrangeSequences()
    {
        // Ends the limit to one card, so that cards stay put while the user is asked for the
        // button.
        tutorial.AllowSpecifiedCardMovement = false;
        tutorial.Cards.FocusSequenceCards(User.SequenceGroupList.Cards());
        AskToPress(table.Ui.BtnSeq, Panels.PanelArrangeSeq, Tut_Show3Sequences);
    }

    /// <summary>
    /// Nothing follows the press itself: the next step waits for ActionConfirmSubmitEnabled.
    /// </summary>
    private void Tut_Show3Sequences() => AskToPress(table.Ui.BtnShowSeq, Panels.PanelShow3Sequences, null);

    private void Tut_ConfirmSequenceSubmit()
    {
        tutorial.Cards.UnFocusSequenceCards();
        tutorial.After(ConfirmDelay, PointAtSubmit, Clock.Real);
    }

    private void PointAtSubmit()
    {
        var panel = table.ShowPanel;
        // Checked again because the user may have closed the panel during the delay.
        if (panel.IsOpen)
        {
            // The overlay enlarges the mask by 1.2, so the hole ends up 1.11 times the panel's
            // width and 1.08 times its height: 1000 by 500 gives 1110 by 540.
            var mask = new TutorialMask(panel.Node.WorldPosition, panel.Node.Size * ShowPanelShare);
            ShowMasked(Panels.PanelConfirm3SeqSubmit, InstructionLayout.TouchPoint(panel.BtnSubmit), mask);
        }
    }

    private void Tut_ThrowASpareCard()
    {
        // Stops the earlier hint's timer even when no spare card is found and the method returns
        // with the screen unchanged.
        Overlay.StopAllTutorialCoroutines();
        if (User.CardList.Find(TolvaneConstants.Tut_UserFaltooCard) is not { } spare)
        {
            return;
        }

        AllowOnly(spare);
        Overlay.ShowSpecifiedPanel(Panels.PanelThrowCard, table.ViewOf(spare).DestinationPosition);
        tutorial.Cards.FocusSequenceCards([spare]);
        tutorial.Cards.ShowCardGlow(spare);
        tutorial.Ghost.SetGhostCard(spare);
    }

    private void Tut_ExplainMaal()
    {
        Overlay.ShowSpecifiedPanel(Panels.PanelExplainSelectedMaal);
        tutorial.Buttons.DisableAllBtns();
        tutorial.Run(HoldOpponentsWhileReading);
    }

    // The user should see them play, not least the throw that is about to complete the hand.
    private async Task HoldOpponentsWhileReading()
    {
        // Gives the table half a second before the clock is stopped. The wait below then lasts
        // through both maal pages, since the second replaces the first without a gap, and the
        // game's own speed comes back after the last.
        await Wait.Seconds(SettleSeconds);
        App.Current.Time.Scale = 0;
        await Wait.Until(() => !Overlay.IsBeingRead);
        GameManagerZelvik.UpdateGameSpeed();
    }

    private void Tut_ArrangeForGame()
    {
        tutorial.AllowSpecifiedCardMovement = false;
        tutorial.Cards.FocusSequenceCards(User.CardList);
        AskToPress(table.Ui.BtnArrange, Panels.PanelArrangeForGame, Tut_Declare);
    }

    /// <summary>
    /// As with the sequences, the press has no follow-up here; ActionDeclarePanelShown leads on to
    /// the summary.
    /// </summary>
    private void Tut_Declare() => AskToPress(table.Ui.BtnDeclare, Panels.PanelDeclareGame, null);

    private void Tut_GoToSummary()
    {
        tutorial.Cards.UnFocusSequenceCards();
        HideInstruction();
        tutorial.Run(PointAtContinue);
    }

    private async Task PointAtContinue()
    {
        // The button has its place only when the declaration has finished opening.
        await Wait.RealSeconds(SettleSeconds);
        // A quick user may have reached the summary within the half second, and then there is no
        // button left to point at.
        if (!table.Game.GameSummaryDisplayed)
        {
            var place = InstructionLayout.TouchPoint(table.Panels.EndOfRound.BtnContinueFromDeclaration);
            Overlay.ShowSpecifiedPanel(Panels.PanelGoToGameSummary, place);
        }
    }

    private void Tut_End() => HideInstruction();

    private void AllowOnly(CardZelvik card) =>
        (tutorial.AllowSpecifiedCardMovement, tutorial.SpecifiedCardIndex) = (true, card.Index);

    /// <summary>
    /// The pattern for steps that ask for a button: clear the throwing area's outline, cut the hole
    /// over the button and point at it, then focus it. The follow-up is handed to the focus; null
    /// means that a signal carries the round on.
    /// </summary>
    private void AskToPress(PillButton button, TutorialInstructionController panel, Action? then)
    {
        table.Ui.HideThrowingAreaBounds();
        ShowMasked(panel, InstructionLayout.UpperTouchPoint(button), TutorialMask.Over(button));
        tutorial.Buttons.FocusButton(button, then);
    }

    private void ShowMasked(TutorialInstructionController panel, Vector2 pointerTarget, TutorialMask mask)
    {
        // An open strip keeps the user's touches waiting, and the overlay would cover the button that closes it.
        table.Panels.ThrownCards.Collapse();
        Overlay.ShowSpecifiedPanel(panel, pointerTarget, mask: mask);
    }
}
