/*
 * Builds the tester's panel: steppers for number and suit, a fetch button with its lamp, and
 * buttons that raise statistics. Build creates a CustomCardFetcher and a TestScript, wires their
 * methods to the buttons and attaches both to the node it returns. The buttons and the keys
 * therefore act on the same TestScript.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Round;

namespace Zelvik.Game.Table.Cheats;

/// <summary>The tester's corner of the table: the card fetcher and a reminder of the keys. Only in test mode.</summary>
public static class CheatsLayout
{
    private const string Keys =
        "S, D, C or H with 1-9, 0, J, Q or K: next card\n" +
        "M: maal   Y: test a sequence   N: new game\n" +
        "X: experience   W with Up or Down: win or loss";

    public static Node Build(TableScene table)
    {
        // The pattern also fails when there is no controller, so that counts as being out of test
        // mode. The caller then gets an empty node, and as neither component is created, the keys
        // do nothing either.
        if (AdsController.GetInstance() is not { IsTestMode: true })
        {
            return Stack();
        }

        var (fetcher, script) = (new CustomCardFetcher(table), new TestScript(table));
        var content = Column(Space.M * 0.75f,
            Row(Space.L,
                Stepper("Number", fetcher.TxtCardNum.Tinted(Palette.Ink), fetcher.DecreaseCardNum, fetcher.IncreaseCardNum),
                Stepper("Suit", fetcher.ImgSuite.Sized(34), fetcher.DecreaseSuiteIndex, fetcher.IncreaseSuiteIndex)),
            Row(Space.M,
                Buttons.Primary("Fetch", fetcher.FetchCustomCard).Compact().Wide(150),
                fetcher.ImgIndicator.Sized(22).Backed(Surfaces.Disc).Tinted(Palette.Slate)),
            Row(Space.S,
                Buttons.Plain("Win", TestScript.TestWinIncrease).Compact(),
                Buttons.Plain("Game", TestScript.TestGameCompleted).Compact(),
                Buttons.Plain("Tunnela", script.TestTunnela).Compact()),
            new Button(TestScript.OnPointerDown, Texts.Tiny(Keys).Tinted(Palette.Quiet)));

        // The toggle button sits beside the window, not in it, so that hiding the window leaves
        // something to bring it back.
        return Row(Space.S,
                fetcher.WindowCustomCard.Holding(content).Padded(Space.M).Backed(Surfaces.Panel).Blocking(),
                Buttons.Round("cards", fetcher.ToggleCustomCardWindow, Tone.Red, 42).Named("Card fetcher").At(Anchors.Top))
            .At(Anchors.TopRight, -18, 72)
            .Sorted(TableOrder.Cheats)
            .With(fetcher, script);
    }

    private static Node Stepper(string name, Node value, Action decrease, Action increase) =>
        Row(Space.S,
            Buttons.Round("minus", decrease, size: 42).Named($"{name} down"),
            Stack(value).Sized(56).Backed(Surfaces.Paper),
            Buttons.Round("plus", increase, size: 42).Named($"{name} up"));
}
