/*
 * Mirrors the game's thrown pile as card images and opens or folds the strip that shows them. Game
 * events add, remove or rebuild the images, while SetExpanded keeps the strip's visibility and the
 * game's pause in step.
 */
using Zelvik.Game.Round;
using Zelvik.Game.Table.Pieces;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Thrown;

/// <summary>The thrown pile, newest first, in a strip that opens beside the pile. The user's touches wait meanwhile.</summary>
public sealed class ThrownCardScroller(TableScene table, Button btnToggle, Node strip, ScrollView scroll) : Component
{
    private const float CardHeight = 62;
    private const float ScrollDistance = 170;
    private const float ScrollSpeed = 100;
    private const float OpenSeconds = 0.2f;

    private Lifetime? _scrolling;

    public bool Expanded => strip.Active;

    private Node Container => scroll.Content;

    public void AddCard(CardZelvik card)
    {
        // Index 0 puts the newest card first, which is also where RemoveCard takes from.
        Container.Add(new CardImage(card.Face, CardHeight)).SiblingIndex = 0;
        if (Container.Children.Count > 1)
        {
            ShowToggleBtn();
        }
    }

    public void RemoveCard()
    {
        Container.Children.FirstOrDefault()?.Destroy();
        if (Container.Children.Count == 0)
        {
            Collapse();
            HideToggleBtn();
        }
    }

    public void ShowToggleBtn() => btnToggle.Active = true;

    public void HideToggleBtn() => btnToggle.Active = false;

    public void RestoreCards()
    {
        Container.DestroyChildren();
        // Each card goes in front of the one before, so the last in the list ends up first.
        table.Game.AllThrownCards.ForEach(AddCard);
    }

    public void ToggleExpandCollapse()
    {
        // A held card blocks opening and closing by the button, but not Collapse.
        if (!table.Touch.IsCardBeingHeld)
        {
            SetExpanded(!Expanded);
        }
    }

    public void Collapse()
    {
        // Folding sets GamePaused to false, so a strip that is already closed must not do it and
        // lift another pause.
        if (Expanded)
        {
            SetExpanded(false);
        }
    }

    protected override void OnWake()
    {
        Listen(btnToggle.Clicked, ToggleExpandCollapse);
        // A drag stops the glide, which would otherwise keep overwriting the user's offset.
        Listen(scroll.DragStarted, _ => _scrolling?.Stop());
        Listen(table.Game.OnThrownCardAdded, AddCard);
        Listen(table.Game.OnThrownCardRemoved, RemoveCard);
        Listen(table.Game.OnThrownCardsReshuffled, RestoreCards);
    }

    private void SetExpanded(bool expanded)
    {
        strip.Active = table.Game.GamePaused = expanded;
        _scrolling?.Stop();
        if (expanded)
        {
            // Real time lets the fade run while the game is paused.
            strip.Faded(0).FadeTo(1, OpenSeconds).InRealTime();
            AnimateScroll();
        }
    }

    // Gliding back to the newest cards shows that there are older ones further down.
    private void AnimateScroll()
    {
        // A maximum offset of 50 glides for 0.5 seconds; one of 400 is cut to 170 and takes 1.7.
        var distance = Math.Min(ScrollDistance, scroll.MaxOffset);
        _scrolling = this.TweenNumber(distance, 0, distance / ScrollSpeed, offset => scroll.Offset = offset).InRealTime();
    }
}
