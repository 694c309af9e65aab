/*
 * Builds the whole cutting screen in its constructor and works out where the cards lie, while
 * ManualMaalSelection decides when each part appears. The deck is a pile of nodes that climbs from
 * Base towards smaller Y, one thickness for each card. PartAbove opens the gap at the cut, and
 * SplitPlace then relies on that same gap to say where the cut cards land. It needs at least two
 * cards.
 */
namespace Zelvik.Game.Table.Maal.Cut;

/// <summary>The parts of the screen on which the user cuts a deck of a given size.</summary>
public sealed class CutTheDeckLayout
{
    private const float Base = 100;
    private const float RevealY = -10;
    private const float SliderPadding = 28;

    private readonly float _thickness;

    public CutTheDeckLayout(ManualMaalSelection cut, Art back, int cardCount)
    {
        // Keeps piles of different sizes at a similar height: 100 cards get 1.5 each and stand
        // 148.5 high, 20 cards are held at 5, and 150 cards at 1.3.
        _thickness = Math.Clamp(150f / cardCount, 1.3f, 5);
        var height = _thickness * (cardCount - 1);
        Cards = [.. Enumerable.Range(0, cardCount).Select(_ => new ManualMaalSelectionCard(back))];
        DeckHolder = Stack(Cards).At(Anchors.Centre, y: Base);
        TransporterObject = new Node("Cut off").At(Anchors.Centre, y: Base);
        // The value is the index of the card at the cut. It ends at cardCount - 2 so that at least
        // one card lies above it to be lifted off.
        MSlider = new SliderBar(0, cardCount - 2, 1, cut.SliderMovedAction).Named("Cut point")
            .Wide(height + SliderPadding).Turned(-90).At(Anchors.Centre, 200, Base - (height / 2)).Hidden();
        Hint = Texts.Heading().At(Anchors.Top, y: 112);
        BtnSelectCutPoint = Bottom(Buttons.Primary("Cut Here", cut.SplitDeckFromSelection));
        BtnContinue = Bottom(Buttons.Primary("Continue", cut.Close));
        BtnTapMaalCard = Buttons.Over(DeckHolder, cut.RevealMaalCard).Named("Reveal").Sized(300, 200 + height)
            .At(Anchors.Centre, y: Base - (height / 2)).Hidden();
        Sunburst = Widgets.Icon("sunburst", 560).At(Anchors.Centre, y: RevealY).Faded(0);
        SelectedMaalContainer = Stack().At(Anchors.Centre, y: RevealY);
        DarkOverlay = new Node().Fill().Backed(Surfaces.Plain).Tinted(Palette.Black).Faded(0);
        Root = Stack(
            Frame.Ribbon("Cut the Deck").At(Anchors.Top, y: Space.XL), DeckHolder, TransporterObject, MSlider, Sunburst,
                SelectedMaalContainer, Hint, Explanation(), BtnTapMaalCard, BtnSelectCutPoint, BtnContinue, DarkOverlay)
            .Fill().Backed(FeltArt.Table).Blocking();
        // No index exceeds cardCount, so this lays the pile out without a gap.
        PartAbove(cardCount);
    }

    public Node Root { get; }

    /// <summary>Bottom card first.</summary>
    public IReadOnlyList<ManualMaalSelectionCard> Cards { get; }

    public Node DeckHolder { get; }

    /// <summary>Carries the cards that are cut off.</summary>
    public Node TransporterObject { get; }

    public Node SelectedMaalContainer { get; }

    public Slider MSlider { get; }

    public Label Hint { get; }

    public Button BtnSelectCutPoint { get; }

    public Button BtnTapMaalCard { get; }

    public Button BtnContinue { get; }

    public Node Sunburst { get; }

    public Node DarkOverlay { get; }

    /// <summary>Stacks the cards with a gap above the one at which the deck would be cut.</summary>
    public void PartAbove(int cutIndex)
    {
        foreach (var (index, card) in Cards.Index())
        {
            card.Position = new Vector2(0, -_thickness * index) + (index > cutIndex ? new Vector2(-14, -16) : default);
        }
    }

    /// <summary>Where the transporter must go to set the cards above the cut down beside the deck.</summary>
    public Vector2 SplitPlace(int cutIndex) => DeckHolder.CanvasPosition + new Vector2(-340, (_thickness * cutIndex) + 16);

    private static Node Explanation() =>
        Widgets.Pill(Texts.Small("The maal sets this round's jokers and points. Others see it only once they have shown."))
            .At(Anchors.Bottom, y: -112);

    private static Button Bottom(Button button) => button.At(Anchors.Bottom, y: -Space.XL).Hidden();
}
