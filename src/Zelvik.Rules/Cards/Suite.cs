namespace Zelvik.Rules.Cards;

/// <summary>The suit of a card. Star jokers have one of their own.</summary>
public enum Suite
{
    Spade = 1,
    Heart = 2,
    Club = 3,
    Diamond = 4,
    Star = 99,
}
