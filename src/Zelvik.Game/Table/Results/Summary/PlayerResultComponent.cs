/*
 * Lays out the table of results: a line of headings and, for each player, a tile with a foldable
 * strip of cards. Both take their widths from the same constants, which keeps the columns aligned.
 * The maal cell is built by trial: MaalItems makes a row with some entries hidden, Fits measures
 * it, and SetMaal takes the first that fits. IsRoomy uses the same pair to learn whether the
 * larger card size is possible.
 */
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Results.Summary;

/// <summary>One player's row of the summary, above a strip of their cards that folds away.</summary>
public static class PlayerResultComponent
{
    private const float PortraitSize = 66;
    private const float NameWidth = 150;
    private const float MaalCardsWidth = 430;
    private const float MaalWidth = 60;
    private const float PointsWidth = 104;
    private const float CoinsWidth = 124;
    private const float ButtonSize = 40;
    private const float Gap = 10;
    private const float Margin = 14;
    private const float SmallItemWidth = 72;

    /// <summary>
    /// Without the coins column, its width and one gap go to the maal cards; Fits relies on this.
    /// </summary>
    private static bool ShowsCoins => !TolvaneConstants.IsTutorial;

    /// <summary>
    /// The left padding of 66 + 10 sets "Player" above the name instead of the portrait, and "Hand"
    /// spans both round buttons, 40 + 10 + 40.
    /// </summary>
    public static Node Headings() => Row(Gap,
        Texts.Caption("Player").AlignedLeft().Wide(PortraitSize + Gap + NameWidth).Padded(PortraitSize + Gap, 0, 0, 0),
        Texts.Caption("Maal cards").AlignedLeft().FillWidth(),
        Texts.Caption("Maal").Wide(MaalWidth),
        Texts.Caption("Points").Wide(PointsWidth),
        Texts.Caption("Coins").Wide(CoinsWidth).Padded(0, 0, Space.XL, 0).Set(label => label.Active = ShowsCoins),
        Texts.Caption("Hand").Wide(ButtonSize + Gap + ButtonSize)).FillWidth().Padded(Margin, 0, Margin + 12, 0);

    /// <summary>Whether the row's maal cards fit at their larger size.</summary>
    public static bool IsRoomy(PlayerSummary row) => Fits(MaalItems(row, roomy: true, hidden: 0));

    /// <summary>
    /// The caller decides expanded and roomy, so that all tiles can share them. The strip is made
    /// before the line because the fold button needs it as its target.
    /// </summary>
    public static Node SetPlayerSummaryTile(
        PlayerSummary row, Art? portrait, bool expanded, bool roomy, GameSummaryPanelComponents summary)
    {
        var player = row.Player;
        var colour = player.TotalPoints switch { > 0 => Palette.Gain, < 0 => Palette.Loss, _ => Palette.Paper };
        var strip = DisplayUserCards(row.Hand);
        // Only a gain needs an explicit plus; a loss brings its own minus sign.
        var coins = Texts.Strong((row.Coins > 0 ? "+" : "") + ShortNumber.FormatNumberToMillion(row.Coins)).Tinted(colour);
        var line = Row(Gap,
            new Portrait(portrait, PortraitSize).Set(face => face.Ring.Color = player.IsWinner ? Palette.Gold : Palette.Paper),
            Column(0, Texts.Strong(row.PlayerName).AlignedLeft(), Standing(row)).Wide(NameWidth),
            Buttons.Of(SetMaal(row, roomy), () => summary.ShowMaalDetails(row)).Named($"Maal of {row.PlayerName}").Fill(),
            Texts.Heading($"{row.MaalValue}").Wide(MaalWidth),
            Texts.Title($"{player.TotalPoints:+0;-0;0}").Tinted(colour).Wide(PointsWidth),
            Stack(Widgets.Amount(Pictures.Coin, coins).At(Anchors.Left)).Wide(CoinsWidth).Set(cell => cell.Active = ShowsCoins),
            Buttons.Round("eye", () => summary.DisplayPanel(row), size: ButtonSize).Named($"Cards of {row.PlayerName}"),
            CardListExpandCollapse.Build(strip, expanded, ButtonSize));

        return Column(0, line.Sized(Length.Fill, 88), strip).Named($"Result of {row.PlayerName}")
            .FillWidth().Padded(Margin, 0).Backed(player.IsUser ? Surfaces.GoldTile : Surfaces.Tile);
    }

    /// <summary>
    /// The winner's standing is "Declared"; everyone else shows whether they saw the maal, with
    /// their GamePoint in bold.
    /// </summary>
    private static Label Standing(PlayerSummary row) => (row.Player switch
    {
        { IsWinner: true } => Texts.Small("Declared").Tinted(Palette.Gold),
        var player => Texts.Caption($"{(player.SeenMaal ? "Seen" : "Unseen")}  <b>{player.GamePoint}</b>"),
    }).AlignedLeft();

    private static Row DisplayUserCards(FinalHand hand) =>
        Row(Space.L, Fan(hand.Top), Fan(hand.Bottom)).Named("Cards").Padded(0, 0, 0, Space.S);

    private static Row Fan(IEnumerable<CardZelvik> cards) => CardImage.Fan(cards.Select(card => CardImage.Of(card, 52)), 1.04f);

    /// <summary>
    /// Tries hiding 0, 1, 2 and so on up to all lines, and stops at the first row that fits. With
    /// five lines where only three fit beside the "+2 more" label, the third try wins. If even the
    /// row with every line hidden were too wide, First would throw.
    /// </summary>
    private static Row SetMaal(PlayerSummary row, bool roomy) =>
        Enumerable.Range(0, row.Lines.Count + 1).Select(hidden => MaalItems(row, roomy, hidden)).First(Fits).FillWidth();

    /// <summary>
    /// The limit is 430, or 430 + 10 + 124 = 564 when the coins column is hidden. Measuring with
    /// infinite width gives the size the row would like to have.
    /// </summary>
    private static bool Fits(Row items) =>
        items.Measure(float.PositiveInfinity).X <= MaalCardsWidth + (ShowsCoins ? 0 : Gap + CoinsWidth);

    // What does not fit is only counted, for shrinking would make all of it unreadable. A click lists everything.
    private static Row MaalItems(PlayerSummary row, bool roomy, int hidden)
    {
        // Lines are dropped from the end, so the earliest entries stay visible.
        var items = Row(roomy ? Space.M : Space.S, row.Lines.SkipLast(hidden).Select(line => MaalItem(line, roomy)));
        if (hidden > 0)
        {
            items.Add(Bonus($"+{hidden}", "<u>more</u>").Tinted(Palette.Sky));
        }

        // The spacer takes up the free width and pushes the forfeit to the right edge.
        items.Add(Spacer());
        // Added whatever is hidden, so the forfeit is part of each measurement and is never
        // dropped for lack of room.
        if (row.Forfeit is var (label, points))
        {
            items.Add(Bonus(label, $"{points}").Tinted(row.Player.IsWinner ? Palette.Gain : Palette.Loss));
        }

        return items;
    }

    private static Node MaalItem(MaalLogComponent line, bool roomy)
    {
        if (line.IsBonus)
        {
            return Bonus(line.Name, line.Value).Tinted(Palette.GoldLight);
        }

        var shade = line.IsStruckThrough ? Palette.Quiet : Palette.White;
        var cards = CardImage.Fan(line.Cards.Select(card => new CardImage(card.Face, roomy ? 70 : 42).Tinted(shade)));
        var value = Texts.Tiny(line.Value).Tinted(line.IsStruckThrough ? Palette.Quiet : Palette.Paper);
        // The roomy form puts the value beside the cards; the compact one puts it below, which
        // saves width.
        return roomy ? Row(Space.S, cards, value.AlignedLeft()) : Column(0, cards, value).AtLeast(SmallItemWidth);
    }

    private static Label Bonus(string name, string value) =>
        Texts.Tiny($"{name}\n{value}").Padded(Space.S, Space.XS).Backed(Surfaces.Well);
}
