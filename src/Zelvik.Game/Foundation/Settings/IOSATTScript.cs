namespace Zelvik.Game.Foundation.Settings;

/// <summary>The app-tracking step of start-up. Nothing is tracked, so it asks nothing and is over at once.</summary>
public sealed class IOSATTScript : Component
{
    public static Signal OnAATConfirmed => App.Get<State>().Confirmed;

    public void RequestAppTrackingConfirmation() => OnAATConfirmed.Raise();

    private sealed class State
    {
        public Signal Confirmed { get; } = new();
    }
}
