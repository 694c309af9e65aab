/*
 * Steps through suits and numbers, shows the current choice and asks DeckCheats to move that card
 * to the top of the deck. The nodes it exposes are placed by CheatsLayout, whose buttons call the
 * methods here. The lamp's colour reports the last fetch.
 */
using System.Globalization;
using Zelvik.Game.Look.Cards;
using Zelvik.Game.Round;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Cheats;

/// <summary>Lets a tester choose the next card of the deck. Suit and number are unset until they are first changed.</summary>
public sealed class CustomCardFetcher(TableScene table) : Component
{
    private const int SuitCount = 4;

    private readonly DeckCheats _deck = new(table);
    /// <summary>
    /// Zero means unset, for the number below as well. Stepping never leads back to it.
    /// </summary>
    private int _currentSuiteIndex;
    private int _currentCardNum;

    public Node WindowCustomCard { get; } = Stack().Hidden();

    public Sprite ImgSuite { get; } = new();

    public Label TxtCardNum { get; } = Texts.Title();

    public Node ImgIndicator { get; } = new();

    public void ToggleCustomCardWindow() => WindowCustomCard.Active = !WindowCustomCard.Active;

    public void IncreaseSuiteIndex() => UpdateSuiteImage(Next(_currentSuiteIndex, SuitCount));

    public void DecreaseSuiteIndex() => UpdateSuiteImage(Previous(_currentSuiteIndex, SuitCount));

    public void IncreaseCardNum() => UpdateCardNum(Next(_currentCardNum, CardFace.King));

    public void DecreaseCardNum() => UpdateCardNum(Previous(_currentCardNum, CardFace.King));

    /// <summary>
    /// Red stands for a card that is not in the deck, but also for a round that is not running or a
    /// card being held.
    /// </summary>
    public void FetchCustomCard() => UpdateIndicator(_deck.MoveToTop(new(_currentCardNum, (Suite)_currentSuiteIndex)));

    public void UpdateIndicator(bool success) => ImgIndicator.Color = success ? Palette.LampGreen : Palette.LampRed;

    /// <summary>
    /// With last at 4, both 0 and 4 give 1.
    /// </summary>
    private static int Next(int value, int last) => value < last ? value + 1 : 1;

    /// <summary>
    /// With last at 4, both 0 and 1 give 4, and 3 gives 2.
    /// </summary>
    private static int Previous(int value, int last) => value < 2 ? last : value - 1;

    private void UpdateSuiteImage(int index) => (_currentSuiteIndex, ImgSuite.Art) = (index, CardArt.Suit((Suite)index));

    private void UpdateCardNum(int number)
    {
        _currentCardNum = number;
        TxtCardNum.Text = number switch
        {
            CardFace.Jack => "J",
            CardFace.Queen => "Q",
            CardFace.King => "K",
            _ => number.ToString(CultureInfo.InvariantCulture),
        };
    }
}
