namespace Zelvik.Game.Shell.Wheel;

/// <summary>The bulbs on the wheel's rim. They twinkle at rest, chase round during a spin and flash for a win.</summary>
internal sealed class WheelLights(IReadOnlyList<Node> bulbs) : Component
{
    public const int Count = 24;

    public enum Mood
    {
        Twinkle,
        Chase,
        Flash,
    }

    public Mood Showing { get; set; }

    protected override void OnUpdate()
    {
        for (var index = 0; index < bulbs.Count; index++)
        {
            bulbs[index].Alpha = Showing switch
            {
                Mood.Chase => 1 - ((Beat(18) + Count - index) % 6 / 5f),
                Mood.Flash => Beat(5) % 2,
                _ => (Beat(1.6) + index) % 2 == 0 ? 1 : 0.2f,
            };
        }
    }

    private static long Beat(double perSecond) => (long)(App.Time.Real * perSecond);
}
