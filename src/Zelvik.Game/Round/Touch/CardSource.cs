namespace Zelvik.Game.Round.Touch;

/// <summary>Where the card in the user's fingers came from.</summary>
public enum CardSource
{
    /// <summary>The user's own cards: the hand, a show slot or a declaration set.</summary>
    Hand,
    Deck,
    Pile,
}
