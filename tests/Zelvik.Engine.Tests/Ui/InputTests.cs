/*
 * Drives the input system with queued pointer, wheel, key and text events and checks which nodes
 * react. Click and Drag queue the events and step the app between them, since queued input takes
 * effect when a frame runs. Buttons and the Listener component write notes, which AssertNoted
 * compares and clears, so an empty expectation means nothing has happened since the last check.
 * Nodes shown without a position sit at the canvas centre, (640, 360).
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing.Text;
using Zelvik.Engine.Input;

namespace Zelvik.Engine.Tests.Ui;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_the_same_usable_button()
    {
        var button = Show(Button("button"));
        Click(640, 360);
        AssertNoted("button");

        // The first drag presses on the button and releases outside it, the second does the
        // reverse. Neither may count, and nor may a full click once the parent is not
        // interactable.
        Drag(new(640, 360), new(900, 360));
        Drag(new(900, 360), new(640, 360));
        button.Parent!.Interactable = false;
        Click(640, 360);
        AssertNoted("");
    }

    [Fact]
    public void The_pointer_stops_at_the_nearest_blocker_in_the_sorting_order()
    {
        var (raised, later) = (Show(Button("raised").Sorted(1)), Show(Button("later")));
        Click(640, 360);
        raised.IgnoresInput = true;
        Click(640, 360);
        AssertNoted("raised, later");

        var shade = Show(new Cutout().Fill().Blocking());
        Click(640, 360);
        AssertNoted("");
        // The hole lets the pointer through the shade to the later button. The raised one still
        // ignores input, so it does not take the click.
        shade.Holes = [later.CanvasBounds];
        Click(640, 360);
        AssertNoted("later");
    }

    [Fact]
    public void Picking_lists_turned_cards_nearest_first_down_to_a_blocker()
    {
        Show(Card("covered").Sorted(-2));
        Show(Block().Blocking().Sorted(-1));
        Show(Card("top").Sorted(1));
        Show(Card("turned").Turned(90));

        Assert.Equal(["top", "turned"], App.Input.Pick(new(640, 360)).Select(node => node.Name));
        // The turned card spans 100 units to each side of the centre, so it covers a point 90 to
        // the right. The upright card on top reaches just 20.
        Assert.Equal(["turned"], App.Input.Pick(new(730, 360)).Select(node => node.Name));

        static Node Card(string name) => Block(40, 200).Named(name).Set(card => card.Pickable = true);
    }

    [Fact]
    public void Quick_clicks_are_each_seen_and_the_button_hears_before_the_components()
    {
        Show(Button("button").With(new Listener(Note)));
        Step();
        App.Input.QueueMove(new(640, 360));
        for (var click = 0; click < 2; click++)
        {
            App.Input.QueuePress();
            App.Input.QueueRelease();
        }

        // Four queued events need four frames. Were a press and its release merged into one, the
        // listener would report the press alone, as it tests that first.
        Step(4);
        AssertNoted("pressed, button, released, pressed, button, released");
    }

    [Fact]
    public void Hover_follows_what_comes_and_goes_under_a_resting_pointer()
    {
        App.Input.QueueMove(new(640, 360));
        Step();
        var button = Show(Button("button"));
        StepAndDraw();
        Assert.True(button.IsHovered);

        button.Destroy();
        StepAndDraw();
        Assert.Null(App.Input.Hovered);

        void StepAndDraw()
        {
            // Lowered after the tree has changed and before the frames run, so hover has to catch
            // up without a redraw already pending.
            App.NeedsRedraw = false;
            Step(10);
        }
    }

    [Fact]
    public void Hover_ends_at_once_when_the_button_is_disabled_or_the_pointer_leaves_the_window()
    {
        var button = Show(Button("button"));
        App.Input.QueueMove(new(640, 360));
        Step();
        Assert.True(button.IsHovered);

        App.NeedsRedraw = false;
        button.Parent!.Interactable = false;
        Step();
        Assert.False(button.IsHovered);

        button.Parent.Interactable = true;
        App.Input.QueueMove(new(641, 360));
        Step();
        Assert.True(button.IsHovered);
        App.Input.QueueMove(-Vector2.One);
        Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_list_is_dragged_without_clicking_coasts_and_stays_within_its_ends()
    {
        var list = Show(List());
        // The list shows y from 210 to 510. Rows continue below that, so the click at 560 would
        // land on a row if clipped content still took input.
        Click(640, 150);
        Click(640, 560);
        AssertNoted("");

        Drag(new(640, 450), new(640, 350));
        Assert.Equal(100, list.Offset, tolerance: 25);
        Step(200);
        // Coasting must carry the list beyond the dragged 100 yet end short of its last offset,
        // 700, which is 1000 of rows less 300 of view.
        Assert.InRange(list.Offset, 150, 600);
        Assert.Equal(0, list.Velocity);
        AssertNoted("");

        App.Input.QueueWheel(50);
        Step(200);
        Click(640, 450);
        // At the far end y 450 lies 240 below the top of the view, so it shows content at 940,
        // which is in the tenth row.
        AssertNoted("row 9");
        // Copied to a list first, because destroying rows changes the children being walked. One
        // row is shorter than the view, so the offset must fall to 0 without a step.
        list.Content.Children.Skip(1).ToList().ForEach(row => row.Destroy());
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_press_catches_a_coasting_list()
    {
        var list = Show(List());
        Drag(new(640, 450), new(640, 350));
        // No move is queued, as the drag has left the pointer at (640, 350), inside the list.
        App.Input.QueuePress();
        Step();
        var caughtAt = list.Offset;

        Step(10);
        Assert.Equal(caughtAt, list.Offset);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_steps_even_outside_the_window()
    {
        var slider = Show(new Slider(10, 50) { Step = 10 }.Sized(400, 40));
        slider.Changed.Subscribe(slider, value => Note($"{value}"));

        // The track runs from x 440 to 840. The press at 650 gives 31, which snaps to 30; the next
        // frames at 725 and 800 give 38.5 and 46, so 40 and 50. Going further adds no note,
        // because the value stays at its end.
        Drag(new(650, 360), new(1400, -50));
        AssertNoted("30, 40, 50");
    }

    [Fact]
    public void A_field_takes_whole_characters_up_to_its_limit_and_keeps_the_keys_to_itself()
    {
        var field = Show(new TextField(new TextStyle(20, default, SKColors.White)) { MaxLength = 6 }.Sized(200, 40));
        Show(Stack().With(new Listener(Note)));
        field.EditEnded.Subscribe(field, Note);
        Click(640, 360);
        App.Input.QueueText("<b>\n😀中éЖकक");
        Step();
        // The line break, the emoji and the Chinese character are left out. Six characters then
        // fill the field, so the repeated last letter finds no room.
        Assert.Equal("<b>éЖक", field.Text);

        foreach (var key in new[] { Key.Backspace, Key.Escape, Key.Escape })
        {
            App.Input.QueueKeyDown(key);
            App.Input.QueueKeyUp(key);
            Step();
        }
        // Backspace removes the last letter, the first Escape ends the editing without reaching
        // the listener, and the second is heard as "back". The opening two words come from the
        // click that gave the field its focus.
        AssertNoted("pressed, released, <b>éЖ, back");
    }

    [Fact]
    public void Going_to_the_background_lets_go_without_a_click_even_if_the_release_never_comes()
    {
        var button = Show(Button("clicked"));
        App.Input.QueueMove(Canvas.Centre);
        App.Input.QueuePress();
        Step();

        App.EnterBackground();
        // No release is queued after the return, so the hold must already have been dropped by the
        // background switch itself.
        App.LeaveBackground(TimeSpan.Zero);
        Step();
        Assert.False(button.IsPressed || App.Input.Held);
        AssertNoted("");

        Click(640, 360);
        AssertNoted("clicked");
    }

    private Button Button(string name) => new Button(() => Note(name)).Sized(100);

    private ScrollView List() =>
        new ScrollView(Axis.Vertical, Column(0, Enumerable.Range(0, 10).Select(row => Button($"row {row}")))).Sized(100, 300);

    private void Click(float x, float y) => Drag(new(x, y), new(x, y));

    /// <summary>
    /// Moves before pressing, so the press lands on the starting point. The ten moves get a frame
    /// each, which gives a list a speed to coast with, and the last one reaches the target exactly
    /// before the release.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        App.Input.QueueMove(from);
        App.Input.QueuePress();
        Step();
        for (var frame = 1; frame <= 10; frame++)
        {
            App.Input.QueueMove(Vector2.Lerp(from, to, frame / 10f));
            Step();
        }
        App.Input.QueueRelease();
        Step();
    }

    /// <summary>
    /// Tells at most one word a frame: a press hides a release, and either hides Escape.
    /// </summary>
    private sealed class Listener(Action<string> tell) : Component
    {
        protected override void OnUpdate()
        {
            if (App.Input.Pressed || App.Input.Released || App.Input.KeyPressed(Key.Escape))
            {
                tell(App.Input.Pressed ? "pressed" : App.Input.Released ? "released" : "back");
            }
        }
    }
}
