/*
 * Assembles the picker popup: a scrolling grid of emojis with the player's two balances below it.
 * Build hands the grid, the panels and the Cell factory to an EmojiListController, which fills
 * them later. The balances keep themselves current through BalanceText.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Emojis.Picker;

/// <summary>The emoji picker. It leaves the hand in sight, and a click anywhere beside it closes it.</summary>
internal static class PickerLayout
{
    public static Popup Build(EmojiController hub)
    {
        var grid = Grid(6, Space.S).Padded(Space.S);
        var window = Widgets.Scroll(grid).Sized(700, 276);
        // Both lie over the scroll window and start hidden. The list controller switches them on
        // when needed.
        var (loading, nothing) = (new Spinner().Hidden(), Texts.Caption("No emojis to send just now.").Hidden());
        var balances = Row(Space.S, Balance(ECurrency.coin, Pictures.Coin), Balance(ECurrency.gem, Pictures.Gem));
        var picker = new EmojiListController(hub, grid, Cell)
        {
            Window = window,
            LoadingPanel = loading,
            NoResultPanel = nothing,
        };

        var popup = new Popup("Send an emoji", Column(Space.S, Stack(window, loading, nothing), balances).With(picker));
        popup.Frame!.At(Anchors.Centre, y: -50);
        popup.Panel.CanCloseWithOverlayPanel = true;
        popup.Attach(new RibbonUnderQuestions(popup.Frame!));
        return popup;
    }

    /// <summary>
    /// Called by the list for its cells, so it must create new nodes each time.
    /// </summary>
    private static Node Cell()
    {
        var (picture, currency, price) = (Widgets.Picture(null, 80), Widgets.Picture(null, 20), Texts.Small());
        var (priceTag, free) = (Row(Space.XS, currency, price), Texts.Small("Free").Tinted(Palette.Gain));
        // The price and the free mark share one place of fixed height, as SetData shows exactly
        // one of them. Cells thus stay equally tall.
        var face = Column(Space.XS, picture, Stack(priceTag, free).High(24)).Fill().Padded(0, Space.S).Backed(Surfaces.Tile);
        // The button gets no action here, because its emoji is not known yet. EmojiItemView
        // listens to its clicks instead.
        var button = Buttons.Of(face, null).Sized(Length.Fill, 124);
        return button.With(new PuchukEffect(), new EmojiItemView(button, picture)
        {
            PriceText = price,
            CurrencyIconImage = currency,
            PriceContainer = priceTag,
            FreeMark = free,
        });
    }

    // The table shows no balance of its own, and nobody should have to buy blind.
    private static Node Balance(ECurrency currency, Art icon)
    {
        var amount = Texts.Small();
        return Widgets.Pill(Widgets.Amount(icon, amount)).With(new BalanceText(currency, amount));
    }
}
