using Zelvik.Rules.Cards;

namespace Zelvik.Rules.Shoe;

/// <summary>The shoe of one round: three decks and, with the joker option, three star jokers.</summary>
public sealed class CardDeckZelvik(Random random)
{
    public bool DeckCreated => ReferenceDeck.Count > 0;

    /// <summary>The cards of the coming deal.</summary>
    public List<CardZelvik> ZelvikDeck { get; private set; } = [];

    /// <summary>Every card of the round, wherever it lies, in the order it was made.</summary>
    public List<CardZelvik> ReferenceDeck { get; } = [];

    public static List<CardZelvik> NewShoe(bool withJokers) =>
    [
        .. Enumerable.Range(CardZelvik.FirstStarIndex, withJokers ? CardZelvik.StarCount : 0)
            .Concat(Enumerable.Range(0, CardZelvik.RegularCount))
            .Select(index => new CardZelvik(index)),
    ];

    public void CreateDeck(bool withJokers)
    {
        ZelvikDeck = NewShoe(withJokers);
        ReferenceDeck.Clear();
        ReferenceDeck.AddRange(ZelvikDeck);
    }

    /// <summary>Hands over all cards in dealing order, which leaves the shoe empty.</summary>
    public List<CardZelvik> GetZelvikDeck() => UtilityZelvik.ShuffleList(ZelvikDeck, random);

    /// <summary>The dealing order of the tutorial's three seats. The shoe must hold star jokers.</summary>
    public List<CardZelvik> GetZelvikDeckForTutorial() => StackedShoe.ForTutorial(GetZelvikDeck());

    /// <summary>A dealing order that gives the user a hand close to winning. The shoe must hold star jokers.</summary>
    public List<CardZelvik> GetZelvikDeckCustom(int numberOfPlayers) => StackedShoe.ForTesting(GetZelvikDeck(), numberOfPlayers);

    /// <summary>The first card with that face, or else the last card of the shoe.</summary>
    public CardZelvik GetSpecificCard(int num, Suite suit) => ZelvikDeck.Find(num, suit) ?? ZelvikDeck[^1];

    public List<CardZelvik> GetAllSpecificCards(int num, Suite suit) =>
        ZelvikDeck.FindAll(card => card.CardNum == num && card.Type == suit);

    public CardZelvik? GetJokerCard() => ZelvikDeck.Find(CardFace.Star);

    public List<CardZelvik> GetTwins(int num, Suite suit) => FindSet(num, 2, number => GetAllSpecificCards(number, suit));

    public List<CardZelvik> GetTunnela(int num, Suite suit) => FindSet(num, 3, number => GetAllSpecificCards(number, suit));

    public List<CardZelvik> GetSequence(int startNum, Suite suit) =>
        FindSet(startNum, 3, start => [.. Enumerable.Range(start, 3).Select(n => ZelvikDeck.Find(n, suit)).OfType<CardZelvik>()]);

    /// <summary>Tries the wanted number, then random ones, until the search gives enough cards.</summary>
    private List<CardZelvik> FindSet(int number, int size, Func<int, List<CardZelvik>> search)
    {
        var found = search(number);
        while (found.Count < size)
        {
            found = search(random.Next(CardFace.Ace, CardFace.King + 1));
        }

        return found[..size];
    }
}
