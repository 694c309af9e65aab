/*
 * Builds the help pages on card values, scoring and game modes. The scoring page is one worked
 * round for four players: Example makes a row for each and Line lays out the header and the rows
 * alike. Some cells are calculated and others are typed in, so the figures in the rows, in
 * Example's constants and in the tip have to be changed together.
 */
using Zelvik.Game.Table.Maal;
using Zelvik.Rules.Cards;
using static Zelvik.Game.Table.Help.Lesson;

namespace Zelvik.Game.Table.Help;

/// <summary>The help pages on what cards are worth and who pays whom.</summary>
internal static class PointsPages
{
    /// <summary>
    /// Three tiles and two gaps of 12 come to 3 × 358 + 24 = 1098, just within the page's 1100.
    /// </summary>
    private const float Third = 358;

    /// <summary>
    /// The card given to the chart must stay the one named in the lead. Both options are switched
    /// on so that the chart includes alters and stars.
    /// </summary>
    public static Node Maal() => Page(
        $"The first player to show cuts for the {Term("maal")}. "
        + "If it is the 7 of diamonds, all these are jokers, and most score:",
        MaalChart.Build(CardText.ParseFace("7d"), withAlter: true, withStars: true),
        Tip($"A {Term("tunnela")} that you were dealt scores too, once you have seen the maal: 5 points for one, 15 for two, "
            + "30 for three. Alters and stars are options that you choose before the deal."));

    /// <summary>
    /// The points must add up to zero, as they do here: 61 + 2 - 18 - 45. Sita collects 3 × 20 =
    /// 60, pays 15 for the others' maal and gets 3 + 3 + 10 = 16 for declaring, which makes 61. The
    /// tip multiplies by 10 coins to reach 610 and 450.
    /// </summary>
    public static Node Scoring() => Page(
        $"When someone declares, every player collects their {Term("maal points")} from each of the others.\n"
        + $"Everyone also pays the declarer {Term("3 points")}, or {Term("10")} if they never saw the maal.",
        Column(Space.XS,
            Line(Texts.Caption, "Player", "Maal", "Collects", "Pays for maal", "For declaring", "Points"),
            Example("Sita declared", 20, "3 + 3 + 10", 61),
            Example("Ram saw the maal", 10, "-3", 2),
            Example("Maya saw the maal", 5, "-3", -18),
            Example("Hari never saw it", 0, "-10", -45)).FillWidth(),
        Tip($"Each point is worth the table's {Term("stake")} in coins: at 10 coins a point, Sita wins 610 and Hari loses 450. "
            + "A player who has shown seven dublees pays nothing for the declaration."));

    public static Node Modes() => Page(
        $"The mode decides what becomes of your maal if someone declares {Term("before you have seen")} the maal card.",
        Across(
            Mode("Classic", "check", Tone.Green, "10 maal points for you",
                "You keep your maal and collect for it like everyone else."),
            Mode("Murder", "close", Tone.Red, "No points for anyone",
                "Your maal is wiped out, and you still pay for everyone else's."),
            Mode("Kidnap", "crown", Tone.Gold, "10 maal points for the declarer",
                "The declarer takes your maal, and you pay for it too.")),
        Tip($"In Murder and Kidnap, {Term("show early")}: until you have seen the maal, nothing that you hold is safe."));

    private static Node Mode(string name, string icon, Tone tone, string outcome, string text)
    {
        // The gold mode gets a blue sign, while its outcome tag stays gold; the other modes use
        // one tone for both.
        var sign = Widgets.Icon(icon, 56).Padded(12).Backed(Surfaces.Solid(tone == Tone.Gold ? Tone.Blue : tone));
        var cards = Cards("6d! 7d! 8d!", 160).Holding(sign.Pinned(Anchors.BottomRight, 22, 8));
        return Tile(name, Column(Space.L, cards, Widgets.Tag(outcome, tone)), text, Third);
    }

    private static Node Example(string player, int maal, string forDeclaring, int points)
    {
        const int Others = 3;
        // The sum of the maal in the four rows, 20 + 10 + 5 + 0. A player pays for all of it but
        // their own, so Ram's cell shows 10 - 35 = -25.
        const int TableMaal = 35;
        var result = $"{points:+0;-0}".Colored(points > 0 ? Palette.Gain : Palette.Loss);
        var collected = $"{Others} × {maal} = {Others * maal}";
        return Line(Texts.Strong, player, $"{maal}", collected, $"{maal - TableMaal}", forDeclaring, result)
            .High(62).Backed(Surfaces.Tile);
    }

    /// <summary>
    /// The name has a fixed width and the other cells share what is left, so the header and the
    /// rows line up as long as they have the same number of cells.
    /// </summary>
    private static Row Line(Func<string, Label> text, string player, params string[] cells) =>
        Row(0, [text(player).AlignedLeft().Wide(250), .. cells.Select(cell => text(cell).FillWidth())])
            .FillWidth().Padded(Space.L, 0);
}
