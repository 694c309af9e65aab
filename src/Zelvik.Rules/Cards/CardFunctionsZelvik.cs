namespace Zelvik.Rules.Cards;

/// <summary>The arithmetic of card indexes.</summary>
public static class CardFunctionsZelvik
{
    public const int DeckSize = 52;
    public const int SuitSize = 13;

    public static int GetCardSpriteIndex(CardZelvik card) => GetCardSpriteIndex(card.Face);

    public static int GetCardSpriteIndex(CardFace face) => face.Number - 1 + ((int)face.Suit - 1) * SuitSize;

    public static int GetCardSpriteIndex(int cardIndex) => cardIndex % DeckSize;

    /// <summary>The suit counted from zero: 0 for spades to 3 for diamonds.</summary>
    public static int GetType(int index) => index % DeckSize / SuitSize;

    public static int GetCardNumber(int index) => index % SuitSize + 1;

    /// <summary>Whether the cards lie side by side in the hand, in any order.</summary>
    public static bool CheckGroupForConsecutive(IReadOnlyList<CardZelvik> cardGroup, List<CardZelvik> hand) =>
        cardGroup.Count == 0 || cardGroup.Max(hand.IndexOf) - cardGroup.Min(hand.IndexOf) == cardGroup.Count - 1;
}
