namespace Zelvik.Rules.Cards;

/// <summary>Cards written as text: "Ad 10s *" is the ace of diamonds, the ten of spades and a star joker.</summary>
public static class CardText
{
    private const string SuitLetters = "shcd";
    private const string StarSign = "*";
    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static string Write(CardFace face) =>
        face == CardFace.Star ? StarSign : Ranks[face.Number - 1] + SuitLetters[(int)face.Suit - 1];

    public static string Write(IEnumerable<CardZelvik> cards) => string.Join(' ', cards);

    public static CardFace ParseFace(string word)
    {
        if (word == StarSign)
        {
            return CardFace.Star;
        }

        var face = new CardFace(Array.IndexOf(Ranks, word[..^1]) + 1, (Suite)(SuitLetters.IndexOf(word[^1]) + 1));
        return face.Number > 0 && face.Suit > 0 ? face : throw new FormatException($"'{word}' is not a card.");
    }

    /// <summary>The named cards out of a fresh shoe, so that a face named twice gives twins.</summary>
    public static List<CardZelvik> Parse(string text) => Take(Shoe.CardDeckZelvik.NewShoe(withJokers: true), text);

    /// <summary>Takes the first copy of each named card out of <paramref name="source"/>.</summary>
    public static List<CardZelvik> Take(List<CardZelvik> source, string text)
    {
        List<CardZelvik> taken = [];
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var card = source.Find(ParseFace(word)) ?? throw new InvalidOperationException($"No {word} is left.");
            source.Remove(card);
            taken.Add(card);
        }

        return taken;
    }
}
