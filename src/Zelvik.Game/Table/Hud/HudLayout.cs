/*
 * Arranges the controls that UIControllerZelvik holds into one layer that fills the screen. Things
 * that belong to the felt, such as the throwing area, the glows and the pick zones, are placed in
 * world units to match the cards, while the buttons, stake and maal are anchored to screen edges.
 * The Sorted calls set which layer each part belongs to. The small helpers size or fill the
 * controller's own nodes and hand them back for Build to place.
 */
using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Table.Hud;

/// <summary>Where the table's controls lie: the stake and the maal in the top corner, the buttons just above the hand.</summary>
public static class HudLayout
{
    /// <summary>
    /// Shared by both button rows, so that they stay level with each other.
    /// </summary>
    private const float ButtonsY = -196;

    /// <summary>
    /// Marks the place of the pile on the felt; it is drawn at the size of a card there.
    /// </summary>
    private static readonly Box EmptyPile = new(Palette.Black.Faded(0.12f))
    {
        Radius = 10,
        Border = Palette.Paper.Faded(0.2f),
        BorderWidth = 2,
    };

    /// <summary>
    /// Meant to run once for a controller: it moves the controller's own nodes into the layout, and
    /// Stake adds a new pill to the button's face on each call.
    /// </summary>
    public static Node Build(UIControllerZelvik ui) =>
        Stack(
                ui.ThrowingArea.AtWorld(0, 0.35f).Sorted(TableOrder.Felt),
                OnPile(Stack().Sized(CardArt.Size.X, CardArt.Size.Y).Backed(EmptyPile), TableGeometry.Pile)
                .Sorted(TableOrder.Felt),
            OnPile(ui.DeckGlow, TableGeometry.Deck + TableGeometry.DeckStep * 1.5f).Sorted(TableOrder.Glow),
                OnPile(ui.PileGlow, TableGeometry.Pile).Sorted(TableOrder.Glow),
                PickZone(ui.DeckZone, TableGeometry.Deck),
                PickZone(ui.PileZone, TableGeometry.Pile),
                ui.TxtPickACard.AtWorld(0, -0.98f),
                Column(Space.S, Row(Space.S, ui.BtnMenu, Stake(ui)), Maal(ui).At(Anchors.Left)).At(Anchors.TopLeft, 18, 16),
                ui.PanelButtons.Fill().Holding(
                    Row(Space.M, ui.BtnShowSeq.Compact(), ui.BtnShowDublee.Compact(), ui.BtnDeclare.Compact().Wide(170))
                        .At(Anchors.Bottom, y: ButtonsY),
                    Row(Space.S, Counter(ui.BtnSeq), Counter(ui.BtnDub), ui.BtnArrange.Compact())
                        .At(Anchors.BottomRight, -18, ButtonsY)))
            .Named("Hud")
            .Fill()
            .Sorted(TableOrder.Controls)
            .With(ui);

    /// <summary>
    /// Applies the scale of the cards on the deck, so callers give sizes in full card units.
    /// </summary>
    private static Node OnPile(Node node, Vector2 place) => node.Scaled(TableGeometry.DeckCardScale).AtWorld(place.X, place.Y);

    /// <summary>
    /// The zone is larger than the card, which makes it easier to hit. The extra 40 and 30 are set
    /// before OnPile, so they are scaled down or up along with the card.
    /// </summary>
    private static Node PickZone(Node zone, Vector2 place) =>
        OnPile(zone.Sized(CardArt.Size.X + 40, CardArt.Size.Y + 30), place).Sorted(TableOrder.PickZones);

    /// <summary>
    /// Mode and stake share one pill on the face of the game mode button, so a press on either
    /// counts as a press on that button.
    /// </summary>
    private static PressableButton Stake(UIControllerZelvik ui)
    {
        ui.BtnGameMode.Face.Add(Widgets.Pill(ui.TxtGameMode,
            Widgets.Amount(Pictures.Coin, ui.TxtBetAmt.Tinted(Palette.GoldLight))).High(42));
        return ui.BtnGameMode;
    }

    private static PressableButton Maal(UIControllerZelvik ui)
    {
        ui.MaalDisplay.Face.Holding(ui.MaalPicture.High(52), ui.MaalTxt).Padded(10, 8, Space.M, 8).Backed(Surfaces.Glass);
        return ui.MaalDisplay;
    }

    /// <summary>
    /// One fixed width keeps the two counters equal whatever their text.
    /// </summary>
    private static PillButton Counter(PillButton button) => button.Compact().Wide(108);
}
