/*
 * Builds three help pages from the pieces in Lesson, each with a lead sentence, a row of tiles and
 * a closing strip. Way and Fans serve the winning page, whose two tiles have the same two steps.
 * The rules and the example hands are typed in as text, so a change to the game's rules must be
 * made here by hand as well.
 */
using Zelvik.Game.Look.Cards;
using Zelvik.Game.Table.Pieces;
using static Zelvik.Game.Table.Help.Lesson;

namespace Zelvik.Game.Table.Help;

/// <summary>The help pages on taking turns, making melds and ending a round.</summary>
internal static class PlayPages
{
    /// <summary>
    /// Four tiles and the three gaps of 12 that Across leaves fill the page: 4 × 266 + 36 = 1100,
    /// the PageWidth in HelpLayout.
    /// </summary>
    private const float Quarter = 266;
    /// <summary>
    /// Two tiles and one gap fill the same width: 2 × 544 + 12 = 1100.
    /// </summary>
    private const float Half = 544;
    private const float Large = 146;
    /// <summary>
    /// Used where several melds stand side by side; Fans also takes it as its fixed height.
    /// </summary>
    private const float Small = 76;

    public static Node Basics() => Page(
        $"You are dealt 21 cards from three decks. Sort them into {Term("melds")} before anyone else,\n"
        + $"and collect the round's valuable {Term("maal")} cards on the way.",
        Across(
            Tile("1. Draw, throw", Row(Space.S, new CardImage(CardArt.Back(0), Large), Cards("8d", Large)),
                "On your turn, take a card from the deck or the pile. Then drag one you don't need up onto the table.", Quarter),
            Tile("2. Show", Cards("4h 5h 6h", Large),
                "As soon as you hold three sequences, show them. They leave your hand for good.", Quarter),
            Tile("3. See the maal", Cards("6d! 7d! 8d!", Large),
                "Showing lets you see a secret card. It tells you which cards score points and act as jokers.", Quarter),
            Tile("4. Declare", Widgets.Icon("trophy", Large),
                "When the rest of your hand is in melds too, with one card left to throw, declare and end the round.", Quarter)),
        Tip($"Drag cards sideways to sort them. {Term("Arrange")} sorts by rank or suit; "
            + $"{Term("SEQ")} and {Term("DUB")} gather your sequences and dublees."));

    /// <summary>
    /// In the strip below the tiles, the cards written with an exclamation mark are the jokers of
    /// the note: 7d! stands in for the 4 of clubs between 3c and 5c, and *! for a third jack.
    /// </summary>
    public static Node Melds() => Page(
        $"To see the maal you must show three {Term("sequences")} or {Term("tunnelas")}, made without jokers.",
        Across(
            Tile("Sequence", Cards("9s 10s Js", Large),
                "Three or more in a row, all of one suit. The ace goes below the 2 or above the king.", Quarter),
            Tile("Tunnela", Cards("Qd Qd Qd", Large), "The same card three times. It counts as a sequence.", Quarter),
            Tile("Trial", Cards("5c 5h 5s", Large),
                "One rank in three or four different suits. It helps you finish, but cannot be shown.", Quarter),
            Tile("Dublee", Cards("Kh Kh", Large),
                "The same card twice. With 4 or 5 players, you may show seven of them instead.", Quarter)),
        Row(Space.L, Cards("3c 7d! 5c", Small), Cards("Jh Js *!", Small),
            Note($"Once you have seen the maal, the cards tinted gold are {Term("jokers")}: "
                + "each stands in for any card of a sequence or a trial.").AlignedLeft().Wide(640))
            .FillWidth().Padded(Space.M).Backed(Surfaces.Well));

    /// <summary>
    /// The first example is a whole hand after a draw: three shown melds of 3, four more of 3 and
    /// the king to throw make 9 + 12 + 1 = 22, the 21 dealt and one drawn. The second lists only
    /// the eight pairs that matter, 16 cards, and leaves out the rest of the hand.
    /// </summary>
    public static Node Winning() => Page(
        $"After you draw, {Term("Declare")} lights up if your hand is complete. There are two ways to get there.",
        Across(
            Way("With sequences", Fans("Ah 2h 3h", "9s 10s Js", "Qd Qd Qd"),
                "2. Make melds of the rest, with one card over.\nNow jokers and trials may help.",
                Fans("3c 7d! 5c", "Jh Js Jc", "8h 9h 10h", "2s 3s 4s", "Kc")),
            Way("With dublees", Fans("2s 2s", "5h 5h", "9c 9c", "Jd Jd", "4c 4c", "Ks Ks", "Ad Ad"),
                "2. Find an eighth, without jokers. It adds 5 to your maal.\n"
                + "From the pile you may now take only a card that pairs.",
                Fans("10h 10h"))),
        Tip("Can you see a way to finish that the table has missed? Press Declare anyway and lay the melds out by hand."));

    /// <summary>
    /// Step 1 is the same for both ways and is written here, while the caller's finish text must
    /// bring its own "2." to carry on the numbering.
    /// </summary>
    private static Node Way(string title, Node shown, string finish, Node rest) =>
        Column(Space.M, Texts.Heading(title).Tinted(Palette.GoldLight),
            Note("1. Show these, and see the maal"), shown, Note(finish), rest)
            .AtMost(Half).Padded(Space.M, 20).Backed(Surfaces.Tile);

    /// <summary>
    /// Each string is one meld and becomes one fan. The row shrinks when it is too wide, which lets
    /// seven dublees fit in half a page, and the fixed height keeps the space it takes the same.
    /// </summary>
    private static Node Fans(params string[] melds) =>
        new ShrinkToFit(Row(Space.S, melds.Select(meld => Cards(meld, Small, CardImage.IndexWidth)))).High(Small);
}
