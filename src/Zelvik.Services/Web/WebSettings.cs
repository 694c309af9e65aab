namespace Zelvik.Services.Web;

/// <summary>The "web" section of the service settings.</summary>
public sealed record WebSettings
{
    /// <summary>How long a server may stay silent before its request fails.</summary>
    public float TimeOutSeconds { get; init; } = 10;

    /// <summary>The most bytes that one answer may hold.</summary>
    public int SizeLimit { get; init; } = 8 << 20;
}
