using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Touch;

/// <summary>A card in the user's fingers. Until it is let go, a card from the deck or the pile is still listed there.</summary>
public sealed class HeldCard(CardView view, CardSource source, Vector2 pointer) : Lifetime(view)
{
    private const float HeightAbovePointer = 0.5f;

    // A card in the row shows only its left edge; centring it on the pointer would change its place with no drag at all.
    private readonly float _gripX = source == CardSource.Hand ? view.DestinationPosition.X - pointer.X : 0;

    public CardView View => view;

    public CardZelvik Card => view.Card;

    public CardSource Source => source;

    public Vector2 Pointer { get; set; } = pointer;

    /// <summary>Where the card counts as being, in world units. Its picture follows a moment behind.</summary>
    public Vector2 Position => Pointer + new Vector2(_gripX, HeightAbovePointer);

    /// <summary>A card from the deck or the pile has been held long enough for letting it go to be meant as a throw.</summary>
    public bool IsArmed { get; set; }

    public bool IsActiveCardInThrowingRegion => Position.Y > TableGeometry.ThrowLine;

    /// <summary>The card is nearer to the hand than to the show slots.</summary>
    public bool ActiveCardIsNearCardList => Pointer.Y < (TableGeometry.HandY + TableGeometry.ShowRowY) / 2;
}
