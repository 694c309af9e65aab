/*
 * Builds a popup from a player's summary: a line for each maal entry, one more for a forfeit if
 * there is one, and the total that counted.
 */
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Game.Table.Text;

namespace Zelvik.Game.Table.Results.Summary;

/// <summary>One player's maal as a bill, line by line.</summary>
public static class PanelPlayerMaalComponent
{
    /// <summary>
    /// The forfeit line counts too: six lines stay in one column, seven make two.
    /// </summary>
    private const int MostInColumn = 6;

    public static Popup SetPanel(PlayerSummary row)
    {
        List<Node> lines = [.. row.Lines.Select(Line)];
        if (row.Forfeit is var (label, points))
        {
            // The label breaks over two lines in the summary row, but here it must fit on one.
            lines.Add(Line(label.Replace('\n', ' '), $"{points}"));
        }

        var columns = lines.Count > MostInColumn ? 2 : 1;
        Node bill = lines.Count == 0 ? Texts.Body("No maal cards this time.") : Grid(columns, Space.S, lines);
        var total = Texts.Heading($"Maal: {row.MaalValue}").Tinted(Palette.GoldLight);
        return new Popup(row.PlayerName, Column(Space.M, bill, total))
            .Set(popup => popup.Panel.CanCloseWithOverlayPanel = popup.Panel.NeedToBeDestroyed = true);
    }

    /// <summary>
    /// A bonus has a name to print; other entries are written out as their cards.
    /// </summary>
    private static Row Line(MaalLogComponent line) =>
        Line(line.IsBonus ? line.Name : RichTextUtility.GetSequence(line.Cards), line.Value);

    private static Row Line(string cards, string value) =>
        Row(Space.S, Texts.Heading(cards).Tinted(Palette.Ink), Spacer(), Texts.Small(value).Tinted(Palette.Ink).AlignedRight())
            .Sized(364, 54).Padded(Space.M, 0).Backed(Surfaces.Paper);
}
