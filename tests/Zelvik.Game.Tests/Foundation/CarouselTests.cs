/*
 * Exercises the carousel through PreviewTest, tapping its buttons and waiting 0.3 seconds for each
 * move to finish. The focused item's text tells which entry is in front, and the positions of the
 * active child views tell whether the places around it are filled.
 */
using Zelvik.Game.Foundation.Carousel;
using Zelvik.Game.Shell.Developer.Demos;

namespace Zelvik.Game.Tests.Foundation;

public sealed class CarouselTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_buttons_give_out_at_the_ends_and_come_back(bool disableOnly)
    {
        // A start below the range lands on the first item, so Previous cannot be tapped;
        // disableOnly decides whether it stays visible or disappears.
        var carousel = Show(start: -3, disableOnly: disableOnly);
        Assert.Equal((false, disableOnly), (_game.CanTap("Previous"), _game.Shows("Previous")));

        for (var number = 2; number <= 6; number++)
        {
            _game.Tap("Next").Wait(0.3f);
            Assert.Equal(($"{number}", Vector2.Zero), (Focused(carousel), carousel.FocusedItem.Node.Position));
        }

        // Next cannot be tapped at the last item, so the move is called directly to show that the
        // carousel itself refuses it.
        carousel.MoveToNextItem();
        Assert.Equal((false, true, "6"), (_game.CanTap("Next"), _game.CanTap("Previous"), Focused(carousel)));
    }

    [Fact]
    public void It_wraps_both_ways_and_takes_one_move_at_a_time()
    {
        var carousel = Show(start: 99, loop: true);

        // A start of 99 lands on item 6. The second tap comes while the first move is running and
        // is dropped; otherwise the focus would be on 2.
        _game.Tap("Next").Tap("Next").Wait(0.3f);
        Assert.Equal("1", Focused(carousel));

        _game.Tap("Previous").Wait(0.3f);
        Assert.Equal("6", Focused(carousel));
    }

    [Fact]
    public void Views_are_reused_and_always_fill_the_three_places()
    {
        var carousel = Show(start: 0, loop: true);
        // Thirteen moves forward and seven back cross the seam between item 6 and item 1 in both
        // directions.
        for (var move = 0; move < 20; move++)
        {
            _game.Tap(move < 13 ? "Next" : "Previous").Wait(0.3f);
            Assert.Equal(carousel.CurrentDataIndex % 3 == 0 ? "special" : "plain", carousel.FocusedItem.Identifier);
            var shown = carousel.Node.Children.Where(view => view.Active);
            Assert.Equal([-100, 0, 100], shown.Select(view => view.Position.X).Order());
        }

        // Three places plus one spare view serve all twenty moves, so views are recycled rather
        // than added.
        Assert.Equal(4, carousel.Node.Children.Count);
    }

    private static string Focused(PreviewTest carousel) => ((ViewTestItem)carousel.FocusedItem).TestText.Text;

    /// <summary>
    /// The cast holds because both templates build their views with NewView.
    /// </summary>
    private static ViewItem NewView()
    {
        var label = Texts.Title();
        return label.Attach(new ViewTestItem(label));
    }

    /// <summary>
    /// The buttons have no action of their own; the carousel they are handed to makes them move it.
    /// </summary>
    private PreviewTest Show(int start, bool loop = false, bool disableOnly = false)
    {
        var carousel = new PreviewTest(new ViewTemplate(NewView, "plain"), new ViewTemplate(NewView, "special"))
        {
            IndexToLoad = start,
            Loop = loop,
            ChangePreviewButtonInteraction = disableOnly,
            WidthOfTheItem = 100,
            NextButton = Buttons.Go("Next", null),
            PreviousButton = Buttons.Go("Previous", null),
        };
        _game.Show(Column(Space.L, carousel.PreviousButton, new Node().With(carousel), carousel.NextButton));
        return carousel;
    }
}
