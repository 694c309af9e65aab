namespace Zelvik.Services.Purchasing;

/// <summary>The "store" section of the service settings: ways to make the test store misbehave.</summary>
public sealed record StoreSettings
{
    /// <summary>When set, the store is down for this reason.</summary>
    public StoreStartFailure? StartFailure { get; init; }

    /// <summary>When set, Buy fails for this reason.</summary>
    public PurchaseFailure? PurchaseFailure { get; init; }

    /// <summary>Real seconds from Buy to its answer.</summary>
    public float DelaySeconds { get; init; }

    /// <summary>When true, Buy takes nothing and is never answered.</summary>
    public bool NoAnswer { get; init; }
}
