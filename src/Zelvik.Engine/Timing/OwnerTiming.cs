namespace Zelvik.Engine.Timing;

/// <summary>Starts timed work that ends with its owner. Stop the result to end it sooner.</summary>
public static class OwnerTiming
{
    /// <summary>Starts a routine. It runs at once as far as its first await.</summary>
    public static Lifetime Run(this IOwner owner, Func<Task> routine)
    {
        var lifetime = new Lifetime(owner);
        new Routine(App.Current, lifetime).Start(routine);
        return lifetime;
    }

    public static Lifetime After(this IOwner owner, float seconds, Action action, Clock clock = Clock.Game) =>
        new WaitingCall(owner, Wait.Seconds(seconds, clock), action);

    public static Lifetime NextFrame(this IOwner owner, Action action) => new WaitingCall(owner, Wait.Frame, action);

    public static Lifetime EachFrame(this IOwner owner, Action action) => new FrameCall(owner, action);
}
