/*
 * Shared builders that keep the help pages alike. A page is a column with its lead text on top;
 * tiles, tips and card fans go below it, and Note gives them the same small wrapped text.
 */
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Help;

/// <summary>The pieces that the help pages are made of.</summary>
internal static class Lesson
{
    public static Node Page(string lead, params IEnumerable<Node> content) =>
        Column(Space.M, content.Prepend(Texts.Body(lead))).At(Anchors.Top);

    /// <summary>Tiles of equal width and height.</summary>
    public static Row Across(params IEnumerable<Node> tiles) => Row(12, tiles.Select(tile => tile.Fill())).FillWidth();

    /// <summary>
    /// The width is only an upper limit, since Across stretches its tiles to share the row.
    /// </summary>
    public static Node Tile(string title, Node picture, string text, float width) =>
        Stack(Column(12, Texts.Heading(title).Tinted(Palette.GoldLight), picture, Note(text)).At(Anchors.Top))
            .AtMost(width).Padded(Space.M).Backed(Surfaces.Tile);

    public static Label Note(string text) => Texts.Caption(text).Tinted(Palette.Paper).Wrapped();

    public static Node Tip(string text) =>
        Row(12, Widgets.Icon("info", 26).Tinted(Palette.Sky), Note(text).AlignedLeft())
            .FillWidth().Padded(Space.L, 12).Backed(Surfaces.Well);

    /// <summary>
    /// Returns marked-up text, not a node, so it can be set inside a longer sentence.
    /// </summary>
    public static string Term(string word) => $"<b>{word}</b>".Colored(Palette.GoldLight);

    public static Row Cards(string cards, float height, float share = 0.56f) => CardImage.Fan(cards, height, share);
}
