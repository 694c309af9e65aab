using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Touch;

/// <summary>Turns presses and drags on the table into lifting and carrying a card. <see cref="CardDrop"/> lets it go.</summary>
public sealed class TouchManagerZelvik(TableScene table) : Component
{
    private const float ArmingSeconds = 0.75f;
    private const float DeckFlipDelay = 0.4f;
    private const float ButtonsRestSeconds = 0.5f;
    private const float SelectedCardAlpha = 0.94f;
    private const float AimedSlotScale = 1.05f;
    private const float AimSeconds = 0.1f;

    // The share of the way to the pointer that a held card covers in each frame.
    private const float Follow = 0.55f;

    private readonly CardDrop _drop = new(table);
    private HeldCard? _held;
    private CardView? _hovered;
    private Node? _aimedSlot;
    private Vector2 _lastPointer;
    private Lifetime? _enableButtons;
    private bool _canTouch;

    /// <summary>The manual declaration's panel, which takes the cards dropped above the hand while it is open.</summary>
    public ICardDropArea? ManualDeclare { get; set; }

    public CardZelvik? ActiveCard => _held?.Card;

    public bool IsCardBeingHeld => _held is not null;

    /// <summary>The table's buttons do not answer while a card is held, nor for a moment after.</summary>
    public bool IsBtnDisabled => IsCardBeingHeld || _enableButtons is { IsAlive: true };

    private GameManagerZelvik Game => table.Game;

    private bool IsLive =>
        _canTouch
        && !EmojiPlayController.EmojiPanelIsOpen
        && Game is { GameStarted: true, GamePaused: false, GameFinished: false };

    private bool MayDraw => Game.IsPlayersTurn && !table.User.Picked && !table.ShowPanel.IsOpen;

    /// <summary>Lets go of the held card, if there is one, where it is.</summary>
    public void HandleTouchEnd()
    {
        if (_held is not { } held)
        {
            return;
        }

        var place = GetActiveIndexWithinRange(held);
        _held = null;
        held.Stop();
        held.View.SetCardAlpha(1);
        table.Ui.ThrowingArea.Highlight(false);
        Aim(null);
        EnableButtons(ButtonsRestSeconds);
        _drop.Release(held, place);
    }

    protected override void OnWake()
    {
        Listen(Game.OnCardDistributionComplete, SetCanTouch);
        Listen(table.Ui.OnMaalInfoDisplayed, HandleMaalInfoDisplayed);
        Listen(App.FocusChanged, hasFocus =>
        {
            if (hasFocus)
            {
                HandleTouchEnd();
            }
        });
    }

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (_held is not null)
        {
            HandleTouchHold(_held, input.WorldPointer);
            if (!input.Held)
            {
                HandleTouchEnd();
            }
        }
        else if (input.Pressed && IsLive && !table.Hand.Arranging)
        {
            HandleTouchStart(input.Pick(input.Pointer));
        }
        else if (input.Pointer != _lastPointer)
        {
            Hover(IsLive ? CardOnOffer(input.Pick(input.Pointer))?.View : null);
        }

        _lastPointer = input.Pointer;
    }

    private void SetCanTouch(bool canTouch) => _canTouch = canTouch;

    private void HandleMaalInfoDisplayed(bool shown) => SetCanTouch(!shown);

    private void EnableButtons(float delay)
    {
        _enableButtons?.Stop();
        _enableButtons = After(delay, () => _enableButtons = null, Clock.Real);
    }

    private void HandleTouchStart(List<Node> touched)
    {
        switch (CardOnOffer(touched))
        {
            case (var view, CardSource.Hand):
                Lift(view);
                break;
            case var (view, source):
                Pick(view, source);
                break;
        }
    }

    /// <summary>The card that a press on these nodes would take, if the user may take it.</summary>
    private (CardView View, CardSource Source)? CardOnOffer(List<Node> touched)
    {
        if (touched.Contains(table.Ui.DeckZone) && TutorialActions.Running is null or { AllowPickDeckCard: true })
        {
            return MayDraw && Game.ShuffledDeck is [var top, ..] ? (table.ViewOf(top), CardSource.Deck) : null;
        }

        if (touched.Contains(table.Ui.PileZone) && TutorialActions.Running is null or { AllowPickThrownCard: true })
        {
            return MayDraw && Game.AllThrownCards is [.., var top] && PlayerFunctions.MayTakeThrownCard(top, table.User)
                ? (table.ViewOf(top), CardSource.Pile)
                : null;
        }

        return OwnCardAmong(touched) is { } view ? (view, CardSource.Hand) : null;
    }

    private CardView? OwnCardAmong(List<Node> touched)
    {
        var user = table.User;
        var own = user.CardList.Concat(user.TransitCardList).Concat(user.ManualDeclareList)
            .Where(card => TutorialActions.Running?.MayLift(card) ?? true);

        // A card that is flying over a button must not catch the press.
        return touched is [CardView { IsSettled: true } view, ..] && own.Contains(view.Card) ? view : null;
    }

    private void Pick(CardView view, CardSource source)
    {
        table.User.Picked = true;
        table.Ui.HidePickACardTxt();
        table.Ui.RemoveCardGlow();
        view.SetFace(true, DeckFlipDelay);
        var held = Hold(view, source);
        held.After(ArmingSeconds, () => GetReadyToThrowDrawnCard(held));
    }

    private void GetReadyToThrowDrawnCard(HeldCard held)
    {
        held.IsArmed = true;
        if (held.Source == CardSource.Deck)
        {
            table.Ui.ShowThrowingAreaBounds();
            table.Maal.SetMaalJokerIndicationOnFlip(held.Card);
        }
    }

    private void Lift(CardView view)
    {
        var (card, user) = (view.Card, table.User);
        if (!user.CardList.Contains(card))
        {
            (user.ManualDeclareList.Contains(card) ? ManualDeclare! : table.ShowPanel).RemoveCard(card);
            user.CardList.Add(card);
        }

        TutorialActions.Running?.Ghost.SetGhostCardVisibility(false);
        Hold(view, CardSource.Hand);
    }

    private HeldCard Hold(CardView view, CardSource source)
    {
        Hover(null);
        var held = _held = new HeldCard(view, source, App.Input.WorldPointer);
        view.SetCardAlpha(SelectedCardAlpha);
        HandleTouchHold(held, held.Pointer);
        return held;
    }

    private void HandleTouchHold(HeldCard held, Vector2 pointer)
    {
        held.Pointer = Vector2.Clamp(pointer, -TableGeometry.Size / 2, TableGeometry.Size / 2);
        DraggedCardAnimation(held);
        table.Hand.CreateGapWhileDragging(held.ActiveCardIsNearCardList ? held.Position.X : null);
        CheckCardPositionToThrow(held);
        Aim(_drop.PanelUnder(held)?.SlotAt(held.Position));
    }

    /// <summary>The card follows the pointer, slips between its neighbours in the row, and shrinks over a panel.</summary>
    private void DraggedCardAnimation(HeldCard held)
    {
        var (view, isInRow) = (held.View, held.ActiveCardIsNearCardList);
        var order = isInRow ? TableOrder.Hand + table.Hand.GetActiveCardIndex(held.Position.X) : TableOrder.Held;
        var scale = isInRow || !_drop.HasOpenPanel ? TableGeometry.PlayerCardScale : TableGeometry.DeckCardScale;
        view.PlaceAt(Vector2.Lerp(view.Position, held.Position, Follow), float.Lerp(view.Scale.X, scale, Follow), order);
    }

    /// <summary>The card's place if it ends in the hand. A drawn card that is let go far from the row has none.</summary>
    private int? GetActiveIndexWithinRange(HeldCard held) =>
        held.ActiveCardIsNearCardList || held.Source == CardSource.Hand ? table.Hand.GetActiveCardIndex(held.Position.X) : null;

    private void CheckCardPositionToThrow(HeldCard held) => table.Ui.ThrowingArea.Highlight(_drop.WouldThrow(held));

    /// <summary>Swells the slot that would take the held card.</summary>
    private void Aim(Node? slot)
    {
        if (slot != _aimedSlot)
        {
            _aimedSlot?.ScaleTo(1, AimSeconds).InRealTime();
            _aimedSlot = slot;
            _aimedSlot?.ScaleTo(AimedSlotScale, AimSeconds).InRealTime();
        }
    }

    private void Hover(CardView? view)
    {
        if (view != _hovered)
        {
            _hovered?.Raise(false);
            _hovered = view;
            _hovered?.Raise(true);
        }
    }
}
