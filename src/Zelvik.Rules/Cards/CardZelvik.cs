namespace Zelvik.Rules.Cards;

/// <summary>One card of the shoe. Cards are compared by reference: two cards with the same face are twins.</summary>
public sealed class CardZelvik
{
    public const int RegularCount = 156;
    public const int FirstStarIndex = 157;
    public const int StarCount = 3;

    /// <param name="index">0 to 155 for the three decks, 157 to 159 for the star jokers.</param>
    public CardZelvik(int index)
    {
        Index = index;
        if (index >= FirstStarIndex)
        {
            SetJokerPropertiesToCard();
        }
        else
        {
            SetCardPropertiesZelvik();
        }
    }

    /// <summary>The place in the unshuffled shoe, by which a saved round knows the card.</summary>
    public int Index { get; }

    /// <summary>The place in its own deck, 0 to 51, which is also the number of its picture.</summary>
    public int DeckIndex { get; private set; }

    public int CardNum { get; private set; }

    public Suite Type { get; private set; }

    public MaalType Maaltype { get; set; }

    /// <summary>The card lies among its owner's shown cards.</summary>
    public bool Revealed { get; set; }

    public CardFace Face => new(CardNum, Type);

    public bool IsStarJoker => Type == Suite.Star;

    public bool IsMaal => Maaltype != MaalType.None;

    public override string ToString() => Face.ToString();

    private void SetJokerPropertiesToCard() => (CardNum, Type, Maaltype) = (CardFace.StarNumber, Suite.Star, MaalType.Star);

    private void SetCardPropertiesZelvik()
    {
        DeckIndex = CardFunctionsZelvik.GetCardSpriteIndex(Index);
        CardNum = CardFunctionsZelvik.GetCardNumber(Index);
        Type = (Suite)(CardFunctionsZelvik.GetType(Index) + 1);
    }
}
