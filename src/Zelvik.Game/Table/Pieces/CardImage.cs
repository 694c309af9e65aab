using Zelvik.Game.Look.Cards;
using Zelvik.Game.Round.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Pieces;

/// <summary>A card on a panel: only a picture, in the face set that reads best when small.</summary>
public sealed class CardImage : Sprite
{
    /// <summary>How much of a card's width must show for its index to be read.</summary>
    public const float IndexWidth = 0.48f;

    private static readonly Shadow Edge = new(Palette.Black.Faded(0.4f), 1.5f, 1);

    public CardImage(Art art, float height) : base(art.WithShadow(Edge)) => this.Sized(WidthFor(height), height);

    public CardImage(CardFace face, float height) : this(CardArt.Face(CardArt.JumboSet, face.Number, face.Suit), height) =>
        Name = face.ToString();

    /// <summary>A card of the round, tinted if it is maal.</summary>
    public static CardImage Of(CardZelvik card, float height) =>
        new CardImage(card.Face, height).Tinted(card.IsMaal ? CardSprites.MaalWash : Palette.White);

    /// <summary>Cards written as text, side by side. A "?" lies face down, and a card with a "!" is tinted as maal.</summary>
    public static Row Fan(string cards, float height, float share) =>
        Fan(cards.Split(' ').Select(word => Written(word, height)), share);

    /// <summary>Cards side by side, of each of which only the given share of its width shows.</summary>
    public static Row Fan(IEnumerable<CardImage> cards, float share = IndexWidth)
    {
        var row = Row(0, cards);
        row.Gap = row.Children is [{ Width.Fixed: { } width }, ..] ? width * (share - 1) : 0;
        return row;
    }

    public static Row Fan(IEnumerable<CardFace> faces, float height, float share = IndexWidth) =>
        Fan(faces.Select(face => new CardImage(face, height)), share);

    private static CardImage Written(string word, float height) => word == "?"
        ? new CardImage(CardSprites.GetCardBackSprite(), height)
        : new CardImage(CardText.ParseFace(word.TrimEnd('!')), height)
            .Tinted(word.EndsWith('!') ? CardSprites.MaalWash : Palette.White);

    private static float WidthFor(float height) => MathF.Round(height * CardArt.Size.X / CardArt.Size.Y);
}
