/*
 * Lays out the game's art on contact sheets, one shot for each set of faces and one each for the
 * backs, icons, heaps and badges. Sheet wraps the content and shows it in a new game. The sheets
 * follow the art's own counts and folders, so added pictures turn up without a change here.
 */
using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Shots;

/// <summary>Contact sheets of the cards, icons, heaps and medals.</summary>
internal sealed class ArtShots : IShotList
{
    private const int Ranks = 13;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, CardArt.FaceSetCount).Select(set => Sheet($"faces-{set}", () => Faces(set))),
        Sheet("backs", BacksAndInlinePictures),
        Sheet("icons", () => Folder("icons", columns: 13, size: 72)),
        Sheet("heaps", () => Folder("heaps", columns: 6, size: 180)),
        Sheet("badges", () => Folder("badges", columns: 5, size: 190)),
    ];

    /// <summary>
    /// The content is a function so that its nodes are built only after the game exists. The
    /// highest sorting order puts the sheet on top.
    /// </summary>
    private static Shot Sheet(string name, Func<Node> content) => new($"art-{name}", () =>
    {
        var game = new TestGame();
        game.Show(Stack(content()).Fill().Backed(new Box(Palette.PanelLight)).Sorted(int.MaxValue));
        return game;
    });

    /// <summary>
    /// One suite to a row, with ranks and suites counted from 1: i = 14 gives rank 2 of suite 2,
    /// and i = 51 rank 13 of suite 4.
    /// </summary>
    private static Node Faces(int set) => Grid(Ranks, 4,
        Enumerable.Range(0, 4 * Ranks).Select(i => Card(CardArt.Face(set, i % Ranks + 1, (Suite)(i / Ranks + 1)), 0.7f)));

    private static Node BacksAndInlinePictures()
    {
        var cards = Enumerable.Range(0, CardArt.BackCount).Select(CardArt.Back).Append(CardArt.StarJoker);
        // One sprite tag for each index from 0, so the label shows the inline pictures as text
        // does.
        var markup = string.Join(' ', Enumerable.Range(0, CardArt.InlineCount).Select(index => $"<sprite index={index}>"));
        return Column(Space.M,
            Row(Space.M, cards.Select(art => Card(art, 1.4f))),
            Stack(new Label(markup, TextStyles.Title).Wrapped()).Wide(1200).Padded(Space.M).Backed(Surfaces.Paper));
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the sheet should not change between
    /// runs.
    /// </summary>
    private static Node Folder(string folder, int columns, float size) =>
        Grid(columns, 4, Directory.GetFiles(Assets.PathOf($"art/{folder}"), "*.svg").Order().Select(file => Column(4,
            Widgets.Picture(new SvgArt(file), size),
            new Label(Path.GetFileNameWithoutExtension(file), TextStyles.Tiny).Wide(size + 20))));

    private static Node Card(Art art, float scale) => new Sprite(art).Sized(art.Size.X * scale, art.Size.Y * scale);
}
