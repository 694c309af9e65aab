/*
 * Holds the text, place, example melds and button of the tutorial's panels. They are built once,
 * when the object is constructed, and the script later passes these same instances to the overlay,
 * which compares them by reference to decide which one is on show. Pages with a button call back
 * into the script, and while one is up the overlay counts as being read, which holds back later
 * steps; the other panels wait for the user to act on the table. The texts name exact cards and
 * sums, so they are right only for the round that the tutorial deals.
 */
using Zelvik.Game.Table.Tutorial.Guide;
using static Zelvik.Game.Table.Tutorial.Guide.InstructionLayout;
using static Zelvik.Rules.Scoring.MaalCalculatorZelvik;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>What the guide says at each step, and where on the screen, clear of what the step is about.</summary>
public sealed class TutorialPanels(TutorialScript script)
{
    /// <summary>
    /// For the pages that come up once the hand has been declared: they must sort above the result
    /// panels, not just above the table.
    /// </summary>
    private const int OverResults = Layer.Panel + 50;

    // Pages that follow one another stand on one line, so that their buttons come up in the same place.
    private static readonly BubblePlace Page = new(Anchors.Bottom, 0, -222, 800);
    private static readonly BubblePlace PageAboveHand = new(Anchors.Bottom, 20, -292, 800);
    private static readonly BubblePlace Middle = new(Anchors.Centre, 0, 0, 900);
    /// <summary>
    /// The last number is the width, which PanelDeclareGame raises from 660 to 840 to make room for
    /// its five examples.
    /// </summary>
    private static readonly BubblePlace AboveButtons = new(Anchors.Bottom, 0, -304, 660);
    private static readonly BubblePlace LeftOfDeck = new(Anchors.Left, 44, -40, 440);
    private static readonly BubblePlace RightOfPile = new(Anchors.Right, -40, -40, 440);
    private static readonly BubblePlace RightOfThrowingArea = new(Anchors.Right, -16, -22, 366);
    private static readonly BubblePlace OverHand = new(Anchors.Bottom, 0, -24, 660);
    private static readonly BubblePlace BottomLeft = new(Anchors.BottomLeft, 30, -14, 490);
    private static readonly BubblePlace BottomRight = new(Anchors.BottomRight, -16, -14, 390);

    /// <summary>
    /// The first page, opened by TutorialActions when it starts. Its button leads straight to
    /// Panel3SeqRequirement, with no moment between them in which nothing is being read.
    /// </summary>
    public TutorialInstructionController PanelCardDistribution { get; } = Reading(
        Page,
        "Namaste! Come, sit with us",
        "Let me teach you Zelvik in one short round. You get <b>21 cards</b> from three decks.\n"
        + "To win, be the first to sort them all into <b>melds</b> like these:",
        Buttons.Primary("Next", script.ExplainSequences),
        Meld("4s 5s 6s", "Sequence", "in a row, one suit"),
        Meld("Qs Qh Qc", "Trial", "one rank, three suits"),
        Meld("9d 9d 9d", "Tunnela", "the same card, three times")).Dimming();

    /// <summary>
    /// The button hides the overlay, and that releases two waits in the script: the glow on the
    /// dealt sequences goes out, and the invitation to pick a card may appear.
    /// </summary>
    public TutorialInstructionController Panel3SeqRequirement { get; } = Reading(
        Page,
        "First, find three sequences",
        "Show three sequences, and you may look at a secret card: the <b>maal</b>.\n"
        + "It decides which cards are jokers and which are worth points.",
        Buttons.Primary("Let's play", script.HideInstruction),
        Meld("5s 6s 7s", "In your hand"),
        Meld("7d 8d 9d", "In your hand"),
        Meld("? 4h 5h", "One card missing")).Dimming();

    /// <summary>
    /// Shown when the top card of the pile does not fit the hand. It has no button, so the way on
    /// is to take the card.
    /// </summary>
    public TutorialInstructionController PanelPickFromDeck { get; } = Pointing(
        LeftOfDeck,
        "Your turn",
        "Take one card, from the deck or the pile, then throw one. The 4 of diamonds is no use, so tap the <b>deck</b>.",
        Meld("? 4h 5h", "Hope for a 3 or a 6 of hearts")).Called("PickFromDeck");

    public TutorialInstructionController PanelPickFromThrown { get; } = Pointing(
        RightOfPile,
        "Look what they threw!",
        "Someone who had not seen the maal gave away a joker. Tap the <b>pile</b> to take it.",
        Meld("7h!", "A joker for you")).Called("PickFromThrown");

    /// <summary>
    /// The melds are fixed text, not read from the hand: the page is true only if the card just
    /// taken was the 3 of hearts that completes the 4 and 5.
    /// </summary>
    public TutorialInstructionController PanelArrangeSeq { get; } = PointingDown(
        AboveButtons,
        "Just the card you needed!",
        "That makes your third sequence. Tap <b>SEQ</b> to gather all three.",
        Meld("3h 4h 5h"));

    public TutorialInstructionController PanelShow3Sequences { get; } = PointingDown(
        AboveButtons,
        "Now show them off",
        "Tap <b>Show sequences</b> to lay them on the table.",
        Meld("5s 6s 7s"),
        Meld("7d 8d 9d"),
        Meld("3h 4h 5h"));

    public TutorialInstructionController PanelConfirm3SeqSubmit { get; } = Pointing(
        OverHand,
        "No jokers in these three",
        "Tap <b>Submit</b>. They stay on the table, and the maal is yours to see.");

    /// <summary>
    /// Serves two steps: as a short hint without a new pointer position after the first pick, and
    /// later, without a time limit, pointing at the spare card once the three sequences are on the
    /// table. The ghost card is tied to this panel too.
    /// </summary>
    public TutorialInstructionController PanelThrowCard { get; } = Dragging(
        RightOfThrowingArea,
        TableGeometry.Pile,
        "End your turn",
        "Throw what fits nowhere: drag the <b>glowing card</b> to the middle. Then comes the maal!",
        Meld("2d")).Called("ThrowCard");

    /// <summary>
    /// The opponents stand still while this page and the next are up. The button swaps one for the
    /// other directly, so the script sees one unbroken spell of reading.
    /// </summary>
    public TutorialInstructionController PanelExplainSelectedMaal { get; } = Reading(
        PageAboveHand,
        "This round's maal is the 7 of diamonds",
        "All these cards are now your <b>jokers</b>. They are tinted gold,\nand stand in for any card that a meld is missing.",
        Buttons.Primary("Next", script.Tut_ViewMaalDetailsPanel),
        Meld("6d! 7d! 8d!", "The maal and its neighbours"),
        Meld("7s! 7h! 7c!", "Every other 7"),
        Meld("*!", "Stars"));

    /// <summary>
    /// The points under the examples come from the scoring rules, but the total of 10 in the text
    /// is typed in; a change to the rules or to the dealt cards must be carried over by hand.
    /// </summary>
    public TutorialInstructionController PanelViewMaalDetails { get; } = Reading(
        PageAboveHand,
        "Some jokers are worth points, too",
        "Every opponent pays you for them at the end, so never throw them.\n"
        + "The corner counts yours: the 7 and 8 you showed and your star make <b>10</b>.",
        Buttons.Primary("Got it", script.HideInstruction),
        Meld("6d!", "Jhiplu", Worth(SidePoints(1))),
        Meld("7d!", "Tiplu", Worth(TipluPoints(1))),
        Meld("8d!", "Paplu", Worth(SidePoints(1))),
        Meld("6d! 7d! 8d!", "A Zelvik!", Worth(ZelvikPoints(held: 1, shown: 0))),
        Meld("7h!", "Alter", Worth(SetPoints(1))),
        Meld("*!", "Star", Worth(SetPoints(1)))).WithHand();

    public TutorialInstructionController PanelArrangeForGame { get; } = PointingDown(
        AboveButtons,
        "Your hand is complete!",
        "Can you see it? Tap <b>Arrange</b> to sort your cards.",
        Meld("8c 7h! *!", "Two jokers turn any card into a meld"));

    /// <summary>
    /// The examples are the four melds still in hand and the spare, 13 cards. With the nine on the
    /// table they make 22: the 21 dealt and the one just picked.
    /// </summary>
    public TutorialInstructionController PanelDeclareGame { get; } = PointingDown(
        AboveButtons with { Width = 840 },
        "Seven melds and one spare card",
        "Three on the table and four in your hand. Tap <b>Declare</b> to win!",
        Meld("10s 10h 10c", "Trial"),
        Meld("Js Jd Jc", "Trial"),
        Meld("Kh Kd Kc", "Trial"),
        Meld("8c 7h! *!", "With jokers"),
        Meld("2d", "Spare"));

    public TutorialInstructionController PanelGoToGameSummary { get; } = Pointing(
        BottomLeft,
        "Syabas! You won",
        "Tap <b>Continue</b> for your points. Later, the table's menu has all the rules.").Above(OverResults);

    /// <summary>
    /// The sum assumes two opponents, one of whom saw the maal: 2 × 15 is 30, plus 3 and 10 makes
    /// 43. The same 43 is written on the button in TutorialLayout that opens this page, so the two
    /// must change together.
    /// </summary>
    public TutorialInstructionController PanelEndTutorial { get; } = Reading(
        Middle,
        "How points are counted",
        "Everyone pays for everyone else's maal cards, and pays the winner a little more.\n"
        + "In <b>Murder</b> mode, as here, a player who never saw the maal scores none of theirs.",
        Buttons.Primary("Got it", script.Tut_ViewPlayerCardsPanel),
        Figure("2 × 15", "Your maal", "from each opponent"),
        Figure("+ 3", "For winning", "from one who saw the maal"),
        Figure("+ 10", "For winning", "from one who did not"),
        Figure("= 43", "Your points", "worth coins at a real table")).Dimming().Above(OverResults);

    /// <summary>
    /// Without a button it does not count as being read, and the script takes it down after a few
    /// seconds.
    /// </summary>
    public TutorialInstructionController PanelViewUserCards { get; } =
        Note(BottomRight, "Curious?", "Tap an <b>eye</b> to see a player's cards.").Above(OverResults);

    /// <summary>
    /// The overlay adds these nodes to the screen and switches only them on and off, so a new panel
    /// has to be listed here or it will not appear.
    /// </summary>
    public IReadOnlyList<TutorialInstructionController> All =>
    [
        PanelCardDistribution, Panel3SeqRequirement, PanelPickFromDeck, PanelPickFromThrown, PanelShow3Sequences,
        PanelConfirm3SeqSubmit, PanelThrowCard, PanelDeclareGame, PanelGoToGameSummary, PanelExplainSelectedMaal,
        PanelViewMaalDetails, PanelViewUserCards, PanelEndTutorial, PanelArrangeSeq, PanelArrangeForGame,
    ];

    private static string Worth(int points) => $"{points} points";
}
