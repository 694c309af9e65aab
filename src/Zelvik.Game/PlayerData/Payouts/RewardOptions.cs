namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>How the reward panel presents a reward.</summary>
public sealed record RewardOptions
{
    /// <summary>The words on the ribbon.</summary>
    public string Heading { get; init; } = "Your Reward";

    /// <summary>A picture above the ribbon.</summary>
    public Art? Title { get; init; }

    /// <summary>The picture of a single reward. Without one, the catalogue's picture for the amount is used.</summary>
    public Art? Image { get; init; }

    public string Message { get; init; } = "";

    /// <summary>The factor that an advert would put on a single reward. At 1, and at 0 or less, none is offered.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>Where the reward came from, for the multiplier's analytics.</summary>
    public string AnalyticsTag { get; init; } = "";

    /// <summary>Flies the reward at once, without waiting for a press.</summary>
    public bool AutoCollect { get; init; }

    /// <summary>Where an automatic collection starts.</summary>
    public Node? StartingPoint { get; init; }

    /// <summary>Runs when a single reward has landed. It may never run, so it is no place to mark the source spent.</summary>
    public Action? OnCollected { get; init; }
}
