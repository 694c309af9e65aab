/*
 * Checks buttons, scale and slide effects, lists, pools and the workshop scene by showing real
 * nodes in a TestGame and moving its clock. Most tests read a node's scale, position, alpha or
 * text at chosen moments, often once midway and once after the end. The waits are therefore tied
 * to the durations set in the same test, and changing one means working out the other again.
 */
using Zelvik.Game.Shell.Developer;

namespace Zelvik.Game.Tests.Foundation;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_guarded_button_takes_one_click_until_its_time_out_is_over()
    {
        var clicks = 0;
        var button = _game.Show(Buttons.Go("Go", () => clicks++)
            .With(new ButtonAdvance { DisableOnClick = true, DisableTimeOut = 1 }));

        // The second tap follows at once and the third after 0.8 s, both inside the time-out of 1
        // s. Another 0.2 s ends it, so the next tap counts.
        _game.Tap(button).Tap(button).Wait(0.8f).Tap(button);
        Assert.Equal(1, clicks);

        _game.Wait(0.2f).Tap(button);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_button_waits_and_fades_in(bool tied)
    {
        var advance = new ButtonAdvance { DelayVisibility = true, DelayVisibleTime = 1, DelayInteractableWithVisibility = tied };
        var button = _game.Show(Buttons.Go("Go", null).With(advance));

        // The button stays hidden for 1 s and then fades in over another, so at 1.5 s the alpha is
        // 0.5. If tied, it takes input only once the fade is complete; otherwise it already does
        // halfway.
        _game.Wait(1.5f);
        Assert.Equal((0.5f, !tied), (button.Alpha, button.Interactable));

        _game.Wait(0.5f);
        Assert.Equal((1, true), (button.Alpha, button.Interactable));
    }

    [Fact]
    public void A_dimmed_button_calls_nobody()
    {
        var clicks = 0;
        var canvas = _game.Show(Buttons.Go("Go", null)).Attach(new ButtonCanvas());
        canvas.AddListener(() => clicks++);

        canvas.SetInteractive(false);
        _game.Tap(canvas.Node);
        // This gives back the input alone, so the second tap counts while the alpha stays at the
        // dimmed 0.4.
        canvas.SetInteractive(true, affectOnlyButton: true);
        _game.Tap(canvas.Node);

        Assert.Equal((1, 0.4f), (clicks, canvas.Node.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_squashed_button_recovers_even_if_it_was_disabled_while_held(bool staysUsable)
    {
        var button = _game.Show(Buttons.Go("Go", null).With(new BtnPuchuk()));

        _game.Press(button.CanvasPosition).Wait(0.2f);
        Assert.InRange(button.Scale.X, 0.84f, 0.91f);

        // The change comes while the button is still held, so the release may reach a disabled
        // button, and the scale must return to one all the same.
        button.Interactable = staysUsable;
        _game.Release().Wait(0.35f);
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void A_pop_follows_the_values_it_was_given()
    {
        var pop = new Node().Attach(new PuchukEffect());
        // Both steps in the middle are 2, timed at 0.1 and 1, so the reading at 0.5 s does not
        // depend on the easing between them. The values are set before the node is shown, because
        // showing it starts the pop.
        pop.SetValues(Vector2.One, new(3), [new(2), new(2)], [0.1f, 1]);

        _game.Show(pop.Node);

        _game.Wait(0.5f);
        Assert.Equal(new Vector2(2), pop.Node.Scale);
        _game.Wait(1);
        Assert.Equal(new Vector2(3), pop.Node.Scale);
    }

    [Fact]
    public void Items_pop_in_turn_each_time_their_list_is_shown()
    {
        var list = Row(0, new Node(), new Node(), new Node()).Hidden().With(new PuchukEffectSequence { Interval = 0.2f });
        _game.Show(list);
        // With 0.2 s between items, two have begun to grow by 0.5 s and the third has not; by 1 s
        // all are full size. The second visit shows that hiding the list makes it start over.
        for (var visit = 0; visit < 2; visit++)
        {
            list.Active = true;
            _game.Wait(0.5f);
            Assert.Equal([true, true, false], list.Children.Select(item => item.Scale.X > 0));

            _game.Wait(0.5f);
            Assert.All(list.Children, item => Assert.Equal(Vector2.One, item.Scale));
            list.Active = false;
        }
    }

    [Fact]
    public void Interrupted_effects_leave_their_nodes_where_they_belong()
    {
        var slider = new Node().At(Anchors.Centre, 7, 9)
            .With(new SlideEffect { Duration = 1, SlideFrom = SlideDirection.FromTop });
        var bobber = new Node().At(Anchors.Centre, 7, 9).With(new ScaleUpDown { AnimateUpDown = true, HeightToMove = 20 });
        var both = _game.Show(Stack(slider, bobber));
        // Both effects must be caught midway, or interrupting them would prove nothing. The bobber
        // has by then moved more than 16 of its 20 units down from 9.
        _game.Wait(0.24f);
        Assert.True(slider.Position.Y < 0 && bobber.Position.Y > 25);

        both.Active = false;
        _game.Step();
        Assert.Equal((new Vector2(7, 9), Vector2.One), (bobber.Position, bobber.Scale));

        both.Active = true;
        // The slide takes 1 s, so after 1.1 s it must have ended at its own place and not at the
        // point where it was cut off.
        _game.Wait(1.1f);
        Assert.Equal((new Vector2(7, 9), Vector2.One), (slider.Position, slider.Scale));
    }

    [Fact]
    public void The_loading_dots_go_round_and_start_over_when_shown_again()
    {
        var dots = Texts.Small();
        var spinner = _game.Show(new Spinner(dots: dots));
        List<string> seen = [];
        for (var step = 0; step < 6; step++)
        {
            seen.Add(dots.Text);
            _game.Wait(0.2f);
        }

        // After six waits the text would be two dots, so the empty text read below can only come
        // from starting over.
        spinner.Active = false;
        spinner.Active = true;

        Assert.Equal(["", ".", "..", "...", "", ".", ""], [.. seen, dots.Text]);
    }

    [Theory]
    [InlineData(0, 0, "0%", "0")]
    [InlineData(10, 15, "100%", "15")]
    [InlineData(1000, 5, ".5%", "1000")]
    [InlineData(99_999, 1, "0%", "99999")]
    [InlineData(250_000, 125_000, "50%", "250K")]
    public void Progress_is_shown_as_a_share_of_the_total(float total, float current, string percentage, string totalText)
    {
        var indicator = new ProgressIndicator
        {
            ProgressInPercentText = Texts.Small(),
            TotalValueText = Texts.Small(),
            ProgressSlider = new Slider(0, 1),
        };

        // A current value above the total lifts the total, so 15 of 10 reads 100% of 15. Shares
        // below one percent lose their leading zero: 5 of 1000 is .5%, while 1 of 99,999 rounds to
        // 0%. Large totals are shortened, as 250,000 becomes 250K.
        indicator.SetProgressValues(total, current);

        Assert.Equal((percentage, totalText), (indicator.ProgressInPercentText.Text, indicator.TotalValueText.Text));
        Assert.Equal(current, indicator.ProgressSlider.Value);
    }

    [Fact]
    public void Lists_and_pools_make_only_the_views_they_lack()
    {
        var container = _game.Show(Column(0));
        var list = container.Attach(new Numbers(container));
        // Views are reused and not removed: 10 records make 10 views, 4 records leave those 10 in
        // place, and 12 records add two.
        foreach (var (records, views) in new[] { (0, 0), (10, 10), (4, 10), (12, 12) })
        {
            list.ManageTheList(Enumerable.Range(0, records));
            Assert.Equal((records, views), (list.DataList.Count, container.Children.Count));
        }

        // Two of the twelve views remain. The pool starts with one node, the first Take uses it
        // and the second has to make another, which gives 4 children. The returned node is
        // switched off and handed out again, so the last Take adds none.
        Helper.DestroyChildren(container, 2);
        Queue<Node> pool = [];
        ObjectPooling.InitializeObjectPooling(pool, 1, () => new Node(), container, container);
        var (pooled, extra) = (Take(), Take());
        ObjectPooling.ReturnItemItQueue(pool, extra);

        Assert.Equal((true, false), (pooled.Active, extra.Active));
        Assert.Same(extra, Take());
        Assert.Equal(4, container.Children.Count);

        Node Take() => ObjectPooling.GetItemFromObjectPool(pool, () => new Node(), container, container);
    }

    [Theory]
    [InlineData("Carousel", "forward", "2")]
    [InlineData("Buttons", "Collect", "No thanks")]
    [InlineData("Effects", "Play again", "Pops in turn")]
    [InlineData("Progress", "+5,432", "5,432")]
    [InlineData("Sounds", "Play BgMusic", "Volume: 0.5")]
    [InlineData("Haptics", "Failure", "RigidImpact")]
    public void The_workshop_opens_each_demonstration_and_closes_it_again(string tile, string control, string text)
    {
        _game.RelaunchIn(DeveloperScene.Name).Tap(tile).Tap(control).Wait(2);
        // The text must be one that the workshop's own page does not show, because its absence
        // after closing is the proof that the demonstration is gone.
        Assert.Contains(text, _game.Texts());

        _game.Tap("close").Wait(1);
        Assert.DoesNotContain(text, _game.Texts());
    }

    private sealed class Numbers(Node container)
        : ItemListController<int, AnimationTriggerHandler>(container, () => new Node().With(new AnimationTriggerHandler()));
}
