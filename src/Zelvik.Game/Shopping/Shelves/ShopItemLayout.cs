/*
 * Builds the nodes of one shop card and joins them to the script that fills them. Offer and Pack
 * each make a layout with their own text styles and picture size, arrange its parts in a column,
 * and pass that to Card, which wraps it in a button and attaches a ShopItemView. From then on the
 * view writes to the labels and picture, and asks AddRewardLine for more lines as its items need
 * them.
 */
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>A shop card, tall and golden for an offer and small for a pack. The whole of it is the button.</summary>
public sealed class ShopItemLayout
{
    public const float Gap = 12;

    public static readonly Vector2 PackSize = new(170, 228);

    /// <summary>
    /// As tall as two packs and the gap between them: 2 * 228 + 12 = 468. Static fields are set in
    /// the order they are written, so PackSize has to stay above this one.
    /// </summary>
    private static readonly Vector2 OfferSize = new(206, (2 * PackSize.Y) + Gap);

    private readonly Column _rewards = Column(Space.XS);
    private readonly TextStyle _rewardStyle;

    private ShopItemLayout(TextStyle titleStyle, TextStyle rewardStyle, float pictureSize)
    {
        _rewardStyle = rewardStyle;
        Title = new Label("", titleStyle).FillWidth();
        Picture = Widgets.Picture(null, pictureSize);
    }

    public static Art DefaultImage => Pictures.Icon("chest");

    public Label Title { get; }

    public Sprite Picture { get; }

    public Label Price { get; } =
        new Label("", Tone.Green.Dress(TextStyles.Button)).Sized(Length.Fill, 42).Backed(Tone.Green.Face(false));

    public Label Discount { get; } = Widgets.Tag("", Tone.Red).Pinned(Anchors.TopRight, Space.XS, -Space.XS);

    public Button Button { get; private set; } = null!;

    public static Node Offer()
    {
        var view = new ShopItemLayout(TextStyles.Strong with { Color = Palette.GoldLight }, TextStyles.Title, 176);
        var glow = Widgets.Icon("sunburst", OfferSize.X - Space.S).Faded(0.5f).Pinned(Anchors.Centre);
        return view.Card(Column(Space.S,
            Widgets.Tag("OFFER", Tone.Red),
            view.Title,
            Stack(glow, view.Picture).High(200),
            view._rewards.High(112),
            view.Price.High(52)).Backed(Surfaces.GoldTile), OfferSize);
    }

    public static Node Pack()
    {
        var view = new ShopItemLayout(TextStyles.Small, TextStyles.Strong, 100);
        return view.Card(
            Column(Space.XS, view.Title, view.Picture, view._rewards.High(27), view.Price).Backed(Surfaces.Tile), PackSize);
    }

    public ItemNameAndImageUpdater AddRewardLine()
    {
        var line = ItemNameAndImageUpdater.Create(_rewardStyle);
        _rewards.Add(line.Node);
        return line;
    }

    private Button Card(Node face, Vector2 size)
    {
        // Button has to be set before the view wakes, as the view then listens to its clicks.
        Button = Buttons.Of(face.Holding(Discount).Sized(size.X, size.Y).Padded(Gap, Space.S), null);
        return Button.With(new ShopItemView(this));
    }
}
