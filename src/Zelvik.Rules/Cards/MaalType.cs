namespace Zelvik.Rules.Cards;

/// <summary>The role of a card against the round's maal card.</summary>
public enum MaalType
{
    None = 0,

    /// <summary>The maal's number in another suit: wild, but worth no points.</summary>
    Joker = 1,

    /// <summary>The card below the maal.</summary>
    Jhiplu = 2,

    /// <summary>A copy of the maal card.</summary>
    Tiplu = 3,

    /// <summary>The card above the maal.</summary>
    Paplu = 4,

    /// <summary>The maal's number in the other suit of its colour.</summary>
    Alter = 5,

    Star = 6,
}
