namespace Zelvik.Services.Device;

/// <summary>The "device" section of the service settings.</summary>
public sealed record DeviceSettings
{
    /// <summary>False plays the game as if there were no network.</summary>
    public bool Reachable { get; init; } = true;

    /// <summary>The host that the developer's connection checks ping. Empty: nothing is sent.</summary>
    public string PingAddress { get; init; } = "";
}
