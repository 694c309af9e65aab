namespace Zelvik.Services.RemoteConfig;

/// <summary>The "remoteConfig" section of the service settings.</summary>
public sealed record RemoteConfigSettings
{
    /// <summary>
    /// Where to find a JSON object of values that replace the shipped ones: an https or loopback address, or a file
    /// (relative to the data folder). Empty: the shipped values stand.
    /// </summary>
    public string Source { get; init; } = "";
}
