/*
 * Records the order in which components hear of waking, enabling, starting, disabling and
 * destroying. Watched builds a node whose Witness notes each moment under the node's name, and
 * AssertNoted compares and clears the notes, so each check covers what happened since the one
 * before. Persist wakes and enables at once, while a loaded scene and every start wait for the
 * next Step.
 */
namespace Zelvik.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_wakes_all_then_enables_all_then_starts_all_and_a_hidden_node_waits_until_it_is_shown()
    {
        var hidden = Watched("c").Hidden();
        App.Scenes.Register("scene", () => Watched("a").Holding(Watched("b"), hidden));
        App.Scenes.Load("scene");
        AssertNoted("");

        Step();
        AssertNoted("a wake, b wake, a enable, b enable, a start, b start");
        hidden.Active = true;
        AssertNoted("c wake, c enable");
        hidden.Active = false;
        Step();
        // The node was hidden again before a frame could start it, so no start is noted. Once
        // shown again it is enabled a second time and then started, but not woken again.
        AssertNoted("c disable");
        hidden.Active = true;
        Step();
        AssertNoted("c enable, c start");
    }

    [Fact]
    public void Destroying_acts_at_once_and_only_once_and_quitting_destroys_the_rest()
    {
        var node = Show(Watched("a").Holding(Watched("b"), Watched("never woken").Hidden()));
        App.Scenes.Persist(Watched("c"));
        AssertNoted("a wake, b wake, a enable, b enable, c wake, c enable");

        node.Destroy();
        node.Destroy();
        // The second Destroy adds nothing, and the hidden child, which was never woken, hears
        // neither disable nor destroy. No frame has run, so there are no starts either.
        AssertNoted("a disable, b disable, a destroy, b destroy");
        App.Dispose();
        AssertNoted("c disable, c destroy");
    }

    [Fact]
    public void A_component_that_hides_itself_while_waking_is_not_enabled()
    {
        Show(Stack().With(new Witness(moment => Note(moment)) { HidesOnWake = true }));
        Step();
        AssertNoted("wake");
    }

    [Fact]
    public void A_node_added_to_a_destroyed_one_is_destroyed_too()
    {
        var gone = Show(Stack());
        gone.Destroy();

        Assert.False(gone.Add(Stack()).IsAlive);
    }

    [Fact]
    public void A_scene_change_keeps_only_persistent_nodes_and_find_follows_it()
    {
        App.Scenes.Register("scene", () => Watched("scene"));
        App.Scenes.Load("scene");
        Step();
        var first = App.Find<Witness>()!;
        var kept = App.Scenes.Persist(Stack());

        App.Scenes.Load("scene");
        Step();
        // Loading the same scene again builds a new node. The old one dies, while the persistent
        // one lives on.
        Assert.Equal((false, true), (first.IsAlive, kept.IsAlive));
        Assert.Same(App.Scenes.Current, App.Find<Witness>()!.Node);

        App.Scenes.Current.Active = false;
        Assert.Null(App.Find<Witness>());
        Assert.NotNull(App.Find<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_failing_component_does_not_stop_the_others_or_the_saving()
    {
        Show(Stack().With(
            new Witness(_ => throw new InvalidOperationException()),
            new Witness(moment => App.Prefs.SetString("last", moment))));
        Step();

        // The throwing witness fails in wake, enable and start, which makes three reports;
        // disposing adds disable and destroy. Finding "destroy" on the disk shows that the last
        // save comes after the components' end.
        AssertReported(3);
        Assert.Contains("start", Disk.ReadText("preferences.json"));
        App.Dispose();
        AssertReported(2);
        Assert.Contains("destroy", Disk.ReadText("preferences.json"));
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_and_the_component_running()
    {
        var card = Show(Watched("card").AtWorld(-1, 0.5f));
        var tray = Show(Block().At(Anchors.TopLeft, 30, 40).Scaled(0.5f).Turned(30));
        AssertNear(568, 324, card.CanvasPosition);

        card.Reparent(tray);
        // The tray is moved, halved and turned, so the card's own placement must be recalculated
        // to keep its world position. The notes show no disabling on the way.
        AssertNear(-1, 0.5f, card.WorldPosition);
        AssertNoted("card wake, card enable");
    }

    private Node Watched(string name) => Stack().With(new Witness(moment => Note($"{name} {moment}")));

    private sealed class Witness(Action<string> tell) : Component
    {
        public bool HidesOnWake { get; init; }

        protected override void OnWake()
        {
            tell("wake");
            // This comes after the telling, so "wake" is noted even by a node that hides itself
            // here.
            Node.Active = !HidesOnWake;
        }

        protected override void OnEnable() => tell("enable");

        protected override void OnStart() => tell("start");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");
    }
}
