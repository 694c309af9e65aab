using Zelvik.Game.Table.Tutorial.Guide;
using static Zelvik.Game.Table.Tutorial.Guide.InstructionLayout;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>What the guide says at each step, and where on the screen, clear of what the step is about.</summary>
public sealed class TutorialPanels(TutorialScript script)
{
    private const int OverResults = Layer.Panel + 50;

    private static readonly BubblePlace Middle = new(Anchors.Centre, 0, -10, 760);
    private static readonly BubblePlace AboveButtons = new(Anchors.Centre, 0, -96, 660);
    private static readonly BubblePlace LeftOfDeck = new(Anchors.Left, 44, -40, 440);
    private static readonly BubblePlace RightOfPile = new(Anchors.Right, -40, -40, 440);
    private static readonly BubblePlace RightOfThrowingArea = new(Anchors.Right, -16, -40, 366);
    private static readonly BubblePlace OverHand = new(Anchors.Bottom, 0, -24, 660);
    private static readonly BubblePlace BottomLeft = new(Anchors.BottomLeft, 24, -14, 500);
    private static readonly BubblePlace BottomRight = new(Anchors.BottomRight, -16, -14, 390);

    public TutorialInstructionController PanelCardDistribution { get; } = Reading(
        Middle,
        "Namaste! Come, sit with us",
        "Let me teach you Zelvik in one short round. You get <b>21 cards</b>.\n"
        + "The first to put them all into <b>melds</b> of three wins.",
        Buttons.Primary("Next", script.ExplainSequences),
        Meld("4s 5s 6s", "Sequence", "in a row, one suit"),
        Meld("Qs Qh Qc", "Trial", "one rank, three suits"),
        Meld("9d 9d 9d", "Tunnela", "three of the same card")).Dimming();

    public TutorialInstructionController Panel3SeqRequirement { get; } = Reading(
        Middle,
        "First, find three sequences",
        "Show them, and you may see the <b>maal</b>: a secret card that makes\n"
        + "jokers and wins points. Lucky you, two are ready already!",
        Buttons.Primary("Let's play", script.HideInstruction),
        Meld("7d 8d 9d", "Ready"),
        Meld("5s 6s 7s", "Ready"),
        Meld("? 4h 5h", "One card missing")).Dimming();

    public TutorialInstructionController PanelPickFromDeck { get; } = Pointing(
        LeftOfDeck,
        "Your turn",
        "Each turn you take one card and throw one. The open card is no use to you, so <b>tap the deck</b>.",
        Meld("? 4h 5h", "Hope for a 3 or a 6 of hearts"));

    public TutorialInstructionController PanelPickFromThrown { get; } = Pointing(
        RightOfPile,
        "Look what they threw!",
        "Someone who has not seen the maal gave away a joker.\n<b>Tap the open card</b> to take it.",
        Meld("7h!", "A joker for you"));

    public TutorialInstructionController PanelArrangeSeq { get; } = PointingDown(
        AboveButtons,
        "Just the card you needed!",
        "That makes your third sequence. <b>Tap SEQ</b> to gather all three.",
        Meld("3h 4h 5h"));

    public TutorialInstructionController PanelShow3Sequences { get; } = PointingDown(
        AboveButtons,
        "Now show them off",
        "<b>Tap Show sequences</b> to lay them on the table.",
        Meld("5s 6s 7s"),
        Meld("7d 8d 9d"),
        Meld("3h 4h 5h"));

    public TutorialInstructionController PanelConfirm3SeqSubmit { get; } = Pointing(
        OverHand,
        "Three pure sequences",
        "No jokers may help with these first three. <b>Tap Submit</b>.");

    public TutorialInstructionController PanelThrowCard { get; } = Dragging(
        RightOfThrowingArea,
        TableGeometry.Pile,
        "End your turn",
        "Throw a card that fits nowhere. <b>Drag the glowing card</b> up to the middle of the table.",
        Meld("2d"));

    public TutorialInstructionController PanelExplainSelectedMaal { get; } = Reading(
        Middle with { Y = -76 },
        "This round's maal is the 7 of diamonds",
        "All these cards are now your <b>jokers</b>. They are tinted yellow,\nand stand in for any card that a meld is missing.",
        Buttons.Primary("Next", script.Tut_ViewMaalDetailsPanel),
        Meld("6d! 7d! 8d!", "The maal and its neighbours"),
        Meld("7s! 7h! 7c!", "Every other 7"),
        Meld("*!", "Stars"));

    public TutorialInstructionController PanelViewMaalDetails { get; } = Reading(
        Middle with { Y = -76 },
        "Maal is worth points, too",
        "Every opponent pays you for these at the end, so never throw them.\n"
        + "The card in the corner keeps your count: tap it for the full list.",
        Buttons.Primary("Got it", script.HideInstruction),
        Meld("6d!", "Jhiplu"),
        Meld("7d!", "Tiplu"),
        Meld("8d!", "Paplu"),
        Meld("7h!", "Alter"),
        Meld("*!", "Star")).WithHand();

    public TutorialInstructionController PanelArrangeForGame { get; } = PointingDown(
        AboveButtons,
        "Your hand is complete!",
        "Can you see it? <b>Tap Arrange</b> to sort your cards.",
        Meld("8c 7h! *!", "Two jokers turn any card into a meld"));

    public TutorialInstructionController PanelDeclareGame { get; } = PointingDown(
        AboveButtons with { Width = 760 },
        "Four melds and one spare card",
        "That is a winning hand. <b>Tap Declare</b> before anyone else can!",
        Meld("10s 10h 10c", "Trial"),
        Meld("Js Jd Jc", "Trial"),
        Meld("Kh Kd Kc", "Trial"),
        Meld("8c 7h! *!", "With jokers"));

    public TutorialInstructionController PanelGoToGameSummary { get; } = Pointing(
        BottomLeft,
        "Syabas! Well played",
        "You are ready for a real table. <b>Tap Continue</b> to see your points.").Above(OverResults);

    public TutorialInstructionController PanelEndTutorial { get; } = Reading(
        Middle,
        "How points are counted",
        "Everyone pays the winner: more if they never saw the maal.\n"
        + "Then the players pay one another for their maal cards,\nso good maal can earn you more than winning.\n\n"
        + "At a real table each point is worth coins. Good luck!",
        Buttons.Primary("Got it", script.Tut_ViewPlayerCardsPanel)).Dimming().Above(OverResults);

    public TutorialInstructionController PanelViewUserCards { get; } =
        Note(BottomRight, "Curious?", "<b>Tap an eye</b> to see a player's cards.").Above(OverResults);

    public IReadOnlyList<TutorialInstructionController> All =>
    [
        PanelCardDistribution, Panel3SeqRequirement, PanelPickFromDeck, PanelPickFromThrown, PanelShow3Sequences,
        PanelConfirm3SeqSubmit, PanelThrowCard, PanelDeclareGame, PanelGoToGameSummary, PanelExplainSelectedMaal,
        PanelViewMaalDetails, PanelViewUserCards, PanelEndTutorial, PanelArrangeSeq, PanelArrangeForGame,
    ];
}
