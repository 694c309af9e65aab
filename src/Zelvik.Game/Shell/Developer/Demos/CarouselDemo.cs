/*
 * Sets up a looping carousel from two postcard templates and places a button on either side. This
 * code supplies sizes, templates and buttons; PreviewTest decides which template an entry gets and
 * passes the number to the focused card.
 */
using Zelvik.Game.Foundation.Carousel;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>Six postcards on the carousel.</summary>
internal static class CarouselDemo
{
    private const float CardWidth = 270;

    public static Node Build()
    {
        var (previous, next) = (Buttons.Round("back", null, Tone.Gold), Buttons.Round("forward", null, Tone.Gold));
        var carousel = new PreviewTest(Postcard("01-lakeside", Surfaces.Tile), Postcard("17-golden-palace", Surfaces.GoldTile))
        {
            WidthOfTheItem = CardWidth,
            YOffSet = 4,
            ScaleFactorForUnFocusItem = 0.78f,
            Loop = true,
            NextButton = next,
            PreviousButton = previous,
        };
        // The stage is 270 times 2.9, so 783 wide, slightly less than three full cards.
        return new Popup("Carousel", Column(Space.S,
            Row(Space.M, previous, Stack().Sized(CardWidth * 2.9f, 360).With(carousel), next),
            Texts.Caption("Three views go round. Only the middle one is filled in, and every third entry is of another kind.")));
    }

    /// <summary>
    /// Build is a function, so every call makes a card with its own number label.
    /// </summary>
    private static ViewTemplate Postcard(string city, Box frame) => new(Identifier: city, Build: () =>
    {
        var number = Texts.Hero("?");
        return Column(0, new Sprite(Pictures.Named($"cities/{city}").Rounded(10)).Wide(CardWidth - Space.L), number.High(80))
            .Padded(12, 12, 12, 0).Backed(frame).Attach(new ViewTestItem(number));
    });
}
