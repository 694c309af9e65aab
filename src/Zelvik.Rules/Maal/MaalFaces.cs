using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Maal;

/// <summary>The faces that are worth points with a given maal. Numbers wrap round from king to ace.</summary>
public readonly record struct MaalFaces(CardFace Tiplu)
{
    public CardFace Jhiplu => Tiplu with { Number = Tiplu.Number == CardFace.Ace ? CardFace.King : Tiplu.Number - 1 };

    public CardFace Paplu => Tiplu with { Number = Tiplu.Number == CardFace.King ? CardFace.Ace : Tiplu.Number + 1 };

    public CardFace Alter => Tiplu with { Suit = Tiplu.Suit <= Suite.Heart ? Tiplu.Suit + 2 : Tiplu.Suit - 2 };
}
