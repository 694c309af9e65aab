namespace Zelvik.Tools.Crash;

/// <summary>One line of the ledger: something that the player did or was promised, and what it is worth.</summary>
/// <param name="Kind">What the summary counts it as.</param>
/// <param name="Which">Tells it from others of its kind.</param>
internal sealed record Entry(string Kind, string Which, Holdings Worth)
{
    public const string Turn = "turn";

    public long Frame { get; init; }

    public DateTime Time { get; init; }

    /// <summary>How long the same thing may not be had again. Without it, never.</summary>
    public TimeSpan? AgainAfter { get; init; }

    /// <summary>The round that is under way once this has happened.</summary>
    public OpenRound? Round { get; init; }

    public override string ToString() => $"frame {Frame}: {Kind} {Which} ({Worth})";
}
