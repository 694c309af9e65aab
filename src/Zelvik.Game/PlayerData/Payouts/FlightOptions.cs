namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>How one reward flies. Points are on the canvas.</summary>
public sealed record FlightOptions
{
    /// <summary>The middle of the screen if not given.</summary>
    public Vector2? From { get; init; }

    /// <summary>The counter's icon if not given.</summary>
    public Vector2? To { get; init; }

    public bool ShowCounter { get; init; } = true;

    /// <summary>Blocks input until the last icon has landed.</summary>
    public bool ShowOverlay { get; init; } = true;

    public ParticleCollectAnimation Animation { get; init; }

    /// <summary>Runs once, after the whole reward is paid, also when the flight is cut short by a scene change.</summary>
    public Action? OnComplete { get; init; }
}
