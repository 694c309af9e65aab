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

    // The share of the way to the pointer that a held card covers in each frame.
    private const float Follow = 0.55f;

    private readonly CardDrop _drop = new(table);
    private HeldCard? _held;
    private CardView? _hovered;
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
        _canTouch && !EmojiPlayController.EmojiPanelIsOpen && Game is { GameStarted: true, GamePaused: false, GameFinished: false };

    private bool MayDraw => Game.IsPlayersTurn && !table.User.Picked && !table.ShowPanel.IsOpen;

    /// <summary>Lets go of the held card, if there is one, where it is.</summary>
    public void HandleTouchEnd()
    {
        if (_held is not { } held)
        {
            return;
        }

        var place = held.IsNearHand || held.Source == CardSource.Hand ? table.Hand.IndexAt(held.Position.X) : (int?)null;
        _held = null;
        held.Stop();
        held.View.Alpha = 1;
        table.Ui.ThrowingArea.Highlight(false);
        _enableButtons?.Stop();
        _enableButtons = After(ButtonsRestSeconds, () => { }, Clock.Real);
        _drop.Release(held, place);
    }

    protected override void OnWake()
    {
        Listen(Game.OnCardDistributionComplete, complete => _canTouch = complete);
        Listen(table.Ui.OnMaalInfoDisplayed, shown => _canTouch = !shown);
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
            Hover(IsLive ? OwnCardAmong(input.Pick(input.Pointer)) : null);
        }

        _lastPointer = input.Pointer;
    }

    private void HandleTouchStart(List<Node> touched)
    {
        if (touched.Contains(table.Ui.DeckZone) && TutorialActions.Running is null or { AllowPickDeckCard: true })
        {
            PickFromDeck();
        }
        else if (touched.Contains(table.Ui.PileZone) && TutorialActions.Running is null or { AllowPickThrownCard: true })
        {
            PickFromPile();
        }
        else if (OwnCardAmong(touched) is { } view)
        {
            Lift(view);
        }
    }

    private CardView? OwnCardAmong(List<Node> touched)
    {
        var user = table.User;
        var own = user.CardList.Concat(user.TransitCardList).Concat(user.ManualDeclareList)
            .Where(card => TutorialActions.Running?.MayLift(card) ?? true);

        // A card that is flying over a button must not catch the press.
        return touched is [CardView { IsSettled: true } view, ..] && own.Contains(view.Card) ? view : null;
    }

    private void PickFromDeck()
    {
        if (!MayDraw || Game.ShuffledDeck is not [var card, ..])
        {
            return;
        }

        var held = Pick(card, CardSource.Deck);
        held.View.SetFace(true, DeckFlipDelay);
        held.After(ArmingSeconds, () =>
        {
            table.Ui.ShowThrowingAreaBounds();
            table.Maal.SetMaalJokerIndicationOnFlip(card);
        });
    }

    private void PickFromPile()
    {
        if (MayDraw && Game.AllThrownCards is [.., var card] && PlayerFunctions.MayTakeThrownCard(card, table.User))
        {
            Pick(card, CardSource.Pile);
        }
    }

    private HeldCard Pick(CardZelvik card, CardSource source)
    {
        table.User.Picked = true;
        table.Ui.HidePickACardTxt();
        table.Ui.RemoveCardGlow();
        var held = Hold(table.ViewOf(card), source);
        held.After(ArmingSeconds, () => held.IsArmed = true);
        return held;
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
        view.PlaceAt(view.Position, view.Scale.X, TableOrder.Held);
        view.Alpha = SelectedCardAlpha;
        HandleTouchHold(held, held.Pointer);
        return held;
    }

    private void HandleTouchHold(HeldCard held, Vector2 pointer)
    {
        held.Pointer = Vector2.Clamp(pointer, -TableGeometry.Size / 2, TableGeometry.Size / 2);
        var order = held.IsNearHand ? TableOrder.Hand + table.Hand.IndexAt(held.Position.X) : TableOrder.Held;
        var scale = held.IsNearHand || !_drop.HasOpenPanel ? TableGeometry.PlayerCardScale : TableGeometry.DeckCardScale;
        var view = held.View;
        view.PlaceAt(Vector2.Lerp(view.Position, held.Position, Follow), float.Lerp(view.Scale.X, scale, Follow), order);
        table.Hand.CreateGapWhileDragging(held.IsNearHand ? held.Position.X : null);
        table.Ui.ThrowingArea.Highlight(_drop.WouldThrow(held));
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
