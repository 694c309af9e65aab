namespace Zelvik.Rules.Cards;

/// <summary>What is printed on a card. The shoe holds three cards of each face.</summary>
public readonly record struct CardFace(int Number, Suite Suit)
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;
    public const int StarNumber = 99;

    public static CardFace Star => new(StarNumber, Suite.Star);

    public override string ToString() => CardText.Write(this);
}
