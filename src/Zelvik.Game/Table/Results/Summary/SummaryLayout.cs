/*
 * Assembles the summary popup from a scored round. Build first settles two choices for the whole
 * table, whether strips start open and which card size is used, then creates the rows, their
 * scrolling list and the footer. The component passed in handles the clicks of rows and footer,
 * and is attached to the popup so that details open over it.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results.Summary;

/// <summary>The panel that lists every player's result, best first.</summary>
public static class SummaryLayout
{
    private const float Width = 1130;
    private const float MostRowsHeight = 466;
    /// <summary>
    /// Both ends of the footer get this width, which keeps the buttons between them centred.
    /// </summary>
    private const float FooterSide = 340;

    // With this many players or fewer there is room to show everyone's cards from the start.
    private const int MostExpanded = 3;

    public static Popup Build(
        GameSummaryPanelComponents summary, RoundScore score, CardZelvik maal, Func<PlayerZelvik, Art?> portraitOf)
    {
        var expanded = score.Rows.Count <= MostExpanded;
        // One row that does not fit at the larger size makes every row compact, so that sizes
        // match down the list.
        var roomy = score.Rows.All(PlayerResultComponent.IsRoomy);
        var rows = Column(6, score.Rows.Select(row =>
            PlayerResultComponent.SetPlayerSummaryTile(row, portraitOf(row.Player), expanded, roomy, summary)));
        // The list is as high as its rows until they exceed 466; from there it scrolls.
        var list = Widgets.Scroll(rows).Sized(Length.Fill, Math.Min(MostRowsHeight, rows.Measure(Width).Y));
        var footer = Row(Space.M,
            Round(score, maal).Wide(FooterSide),
            Spacer(),
            Buttons.Plain("Home", summary.BtnHomeClickEvent),
            Buttons.Go("New Game", summary.BtnNewGameClickHandler),
            Spacer(),
            Purse().Wide(FooterSide)).FillWidth().Padded(0, 0, 12, 0);
        var content = Column(Space.M, Column(Space.XS, PlayerResultComponent.Headings(), list).FillWidth(), footer).Wide(Width);
        return new Popup(new Frame("Game Summary", content).Padded(28, 44, 16, 20)).DimmedAtOnce()
            .Named("Summary").With(summary);
    }

    private static Row Round(RoundScore score, CardZelvik maal) => Row(12,
        new CardImage(maal.Face, 62),
        Column(0,
            Texts.Strong(GameModeNames.GetTitle((int)score.Mode)).AlignedLeft(),
            Row(Space.S, Texts.Caption("Total maal"), Texts.Small($"{score.TotalMaal}").Tinted(Palette.GoldLight))
                .At(Anchors.Left)),
        Spacer());

    /// <summary>
    /// The tutorial makes the purse invisible instead of leaving it out, so it keeps its place in
    /// the footer.
    /// </summary>
    private static Row Purse() => Row(Space.S, ProfileChipLayout.XpCounter().Wide(168), CounterLayout.Build(ECurrency.coin))
        .Faded(TolvaneConstants.IsTutorial ? 0 : 1);
}
