/*
 * Turns cards into rich-text tags, mostly by computing a sprite index and wrapping it in a sprite
 * tag. Small methods return single signs, and the longer ones join them into melds, picks and
 * coloured labels. The constants are positions in the sprite sheet, so they must change together
 * with it. Methods beginning with Start or End return half of a pair, which the caller has to
 * complete.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Game.Table.Text;

/// <summary>Builds the mark-up in which the move log, the seats' bubbles and the result rows show cards.</summary>
public static class RichTextUtility
{
    private const int PickArrow = 54;
    private const int ThrowArrow = 55;
    private const int StarJokerFace = 56;
    private const int CardBack = 57;
    private const int JokerHead = 58;
    /// <summary>
    /// Suit signs are counted from this index by adding the suit's enum value, so a value of 1
    /// gives sprite 60.
    /// </summary>
    private const int StarSign = 59;
    /// <summary>
    /// Black ranks fill the thirteen places from 64 to 76, directly before the red ones, which
    /// start at 77.
    /// </summary>
    private const int BlackAceSign = 64;
    private const int RedAceSign = 77;

    /// <summary>
    /// Ordinary cards use their deck index as the sprite index, so the sheet's card faces must lie
    /// in deck order. A star joker has one face, whatever its deck index.
    /// </summary>
    public static int GetCardIndex(CardZelvik card) => card.IsStarJoker ? StarJokerFace : card.DeckIndex;

    /// <summary>
    /// The star joker is tested first, so its suit never decides its colour.
    /// </summary>
    public static string GetCardColor(CardZelvik card) => card.IsStarJoker ? "#ffffff" : IsBlack(card) ? "#000000" : "#FF0000";

    public static string GetCardNumber(CardZelvik card) => card.CardNum switch
    {
        CardFace.Ace => "A",
        CardFace.Jack => "J",
        CardFace.Queen => "Q",
        CardFace.King => "K",
        var number => $"{number}",
    };

    public static string GetSprite(int spriteIndex) => $"<sprite index={spriteIndex}>";

    public static string GetSpriteWithColor(int spriteIndex, string color) => $"<sprite index={spriteIndex} color={color}>";

    public static string GetCardSprite(CardZelvik card) => GetSprite(GetCardIndex(card));

    /// <summary>
    /// The faces are joined in the group's own order without a separator; an empty group gives an
    /// empty string.
    /// </summary>
    public static string GetCardSprite(CardGroupZelvik group) => string.Concat(group.CardGroup.Select(GetCardSprite));

    public static string GetCardBack() => GetSprite(CardBack);

    public static string GetPickArrow() => GetSprite(PickArrow);

    public static string GetThrowArrow() => GetSprite(ThrowArrow);

    public static string GetJokerHead() => GetSprite(JokerHead);

    public static string GetStar() => GetSpriteWithColor(StarSign, "#ffff00");

    public static string GetJokerHeadWithStar() => GetStar() + GetJokerHead();

    /// <summary>The sign of the card's suit.</summary>
    public static string GetCardType(CardZelvik card) => GetSprite(card.IsStarJoker ? StarSign : StarSign + (int)card.Type);

    /// <summary>The sign of the card's rank.</summary>
    public static string GetCardNumberSprite(CardZelvik card) => GetSprite(RankSign(card));

    /// <summary>The sign of the card's rank, tinted with the colour of its suit.</summary>
    public static string GetCardNumSprite(CardZelvik card) => GetSpriteWithColor(RankSign(card), GetCardColor(card));

    public static string GetCardNumWithType(CardZelvik card) =>
        $"{GetCardType(card)} {GetColoredString(GetCardNumber(card), GetCardColor(card))}";

    /// <summary>One line: the first card's suit, then every card's rank.</summary>
    public static string GetSequence(IReadOnlyList<CardZelvik> cards) =>
        $"{GetCardType(cards[0])}{string.Concat(cards.Select(card => GetCardNumberSprite(card) + " "))}<br>";

    /// <summary>
    /// The suit sign comes from the first card alone, while each rank sign is tinted by its own
    /// card's suit. The list must not be empty, and unlike GetSequence no line break is added.
    /// </summary>
    public static string GetDublee(IReadOnlyList<CardZelvik> cards) =>
        GetCardType(cards[0]) + string.Concat(cards.Select(GetCardNumSprite));

    /// <summary>The rule between two turns of the move log.</summary>
    public static string GetLine() => "<color=#555555> <size=80%><u>_                   _</u></size></color><br>";

    public static string GetCardPickedFromDeck() => $"{GetPickArrow()}   {GetCardBack()}";

    public static string GetCardPickedFromThrown(CardZelvik card) => $"{GetPickArrow()} {GetCardNumWithType(card)}";

    public static string GetColoredString(string text, string color) => $"{StartColor(color)}{text}</color>";

    /// <summary>
    /// Leaves the colour tag open; the caller must append the closing tag, as GetColoredString
    /// does.
    /// </summary>
    public static string StartColor(string color) => $"<color={color}>";

    public static string StartBgColor(string color) => $"<mark={color}>";

    public static string EndBgColor() => "</mark>";

    /// <summary>
    /// Opens a mark tag that EndBgColor closes.
    /// </summary>
    public static string GetWhiteBg() => StartBgColor("#ffffff");

    public static string StartUpperCase() => "<uppercase>";

    public static string EndUpperCase() => "</uppercase>";

    public static string StartSmallCaps() => "<smallcaps>";

    public static string EndSmallCaps() => "</smallcaps>";

    public static string GetInSize(string text, int percent) => $"<size={percent}%>{text}</size>";

    private static bool IsBlack(CardZelvik card) => card.Type is Suite.Spade or Suite.Club;

    /// <summary>
    /// The card's distance from the ace is added to the first sign of its colour. An ace gives 64
    /// in black or 77 in red, and a card numbered one above the ace gives 65 or 78.
    /// </summary>
    private static int RankSign(CardZelvik card) =>
        card.IsStarJoker ? JokerHead : (IsBlack(card) ? BlackAceSign : RedAceSign) + card.CardNum - CardFace.Ace;
}
