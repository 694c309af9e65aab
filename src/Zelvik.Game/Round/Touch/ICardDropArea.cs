using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Touch;

/// <summary>A panel above the hand that the user can drag cards into and out of.</summary>
public interface ICardDropArea
{
    bool IsOpen { get; }

    /// <summary>The slot that takes a card dropped at a point in world units.</summary>
    Node SlotAt(Vector2 position);

    /// <summary>Takes a card that has just left the hand, dropped at a point in world units.</summary>
    void AddCard(Vector2 position, CardZelvik card);

    /// <summary>Gives up a card that the user has lifted.</summary>
    void RemoveCard(CardZelvik card);
}
