using SkiaSharp;
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round.Cards;

/// <summary>The pictures of cards in the face set and back design that the user has chosen.</summary>
public static class CardSprites
{
    /// <summary>The maal colour as it is laid on a card: warmed and thinned, so that the face stays easy to read.</summary>
    public static SKColor MaalWash { get; } =
        ConstantsZelvik.JokerCardColor.Mix(Palette.Gold, 0.6f).Mix(Palette.White, 0.38f);

    public static int GetCardFaceAssetIndex() => App.Current.Prefs.GetInt(ConstantsZelvik.KEY_FRONT_CARD_NUM);

    public static int GetCardBackAssetIndex() => App.Current.Prefs.GetInt(ConstantsZelvik.KEY_BACK_CARD_NUM);

    public static Art GetCardBackSprite() => CardArt.Back(GetCardBackAssetIndex());

    public static Art GetCardFaceSprite(CardFace face) => CardArt.Face(GetCardFaceAssetIndex(), face.Number, face.Suit);

    public static Art GetJokerCardFaceSprite() => CardArt.StarJoker;

    public static Art GetCardFaceSprite(CardZelvik card) => GetCardFaceSprite(card, GetCardFaceAssetIndex());

    public static Art GetCardFaceSprite(CardZelvik card, int faceSet) =>
        card.IsStarJoker ? GetJokerCardFaceSprite() : CardArt.Face(faceSet, card.CardNum, card.Type);

    /// <summary>The face with the largest index, whatever the user has chosen: for cards that are drawn small.</summary>
    public static Art GetSpriteForCard(CardZelvik card) => GetCardFaceSprite(card, CardArt.JumboSet);
}
