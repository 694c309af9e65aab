/*
 * Builds the popup in which two choosers, for faces and for backs, stand side by side. Chooser
 * makes four fanned samples and a dot for each design, and hands the samples to the script it is
 * given. That script steps through the designs and reports each one through Shown, which lights
 * the matching dot.
 */
using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Shell.Choices;

/// <summary>The panel on which the faces and the back of the cards are chosen.</summary>
public static class CardDesignLayout
{
    public static Popup Build() => new("Cards", Column(Space.M,
        Row(Space.M,
            Chooser("Faces", CardArt.FaceSetCount, samples => new CardFrontSelectionButtonScript(samples)),
            Chooser("Backs", CardArt.BackCount, samples => new CardBackSelectionButtonScript(samples))),
        Texts.Caption("Tap the cards for the next design")));

    private static Node Chooser(string title, int designs, Func<Sprite[], CardDesignButton> makeScript)
    {
        Sprite[] samples = [Sample(-1.5f), Sample(-0.5f), Sample(0.5f), Sample(1.5f)];
        var dots = Row(Space.S, Enumerable.Range(0, designs).Select(_ => new Node().Sized(12).Backed(Surfaces.Disc)));
        var script = makeScript(samples);
        // Subscribed before the script is attached, so that the design it raises from its OnStart
        // is not missed.
        script.Shown.Subscribe(dots, design => Light(dots, design));
        var tile = Column(Space.M, Texts.Heading(title), Stack(samples).Sized(Length.Fill, 260).Backed(Surfaces.Felt), dots);
        // The button has no action of its own, because the script listens to Clicked. The script
        // casts its node to Button, so it must be attached here and not to the tile inside.
        return Buttons.Of(tile.Wide(440).Padded(Space.M).Backed(Surfaces.Tile), null).Named(title).With(script);
    }

    /// <summary>
    /// Turn and sideways shift grow with the distance from the middle and the vertical offset with
    /// its square, which bends the row into a fan: 1.5 gives 12, 105 and 7.75, while 0.5 gives 4,
    /// 35 and -6.25.
    /// </summary>
    private static Sprite Sample(float fromMiddle) =>
        new Sprite().Sized(136, 184).Turned(8 * fromMiddle)
            .At(Anchors.Centre, 70 * fromMiddle, (7 * fromMiddle * fromMiddle) - 8);

    private static void Light(Node dots, int design)
    {
        foreach (var (index, dot) in dots.Children.Index())
        {
            dot.Color = index == design ? Palette.Gold : Palette.Slate;
        }
    }
}
