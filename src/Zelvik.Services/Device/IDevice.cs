using Zelvik.Engine.Ui;

namespace Zelvik.Services.Device;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The switch that every haptic effect obeys.</summary>
    bool HapticsEnabled { get; set; }

    /// <summary>How much of each edge of the canvas a notch or a rounded corner hides.</summary>
    Insets SafeArea { get; }

    void CopyToClipboard(string text);

    void PlayHaptic(HapticPreset preset);

    void PlayConstantHaptic(float amplitude, float frequency, float seconds);

    /// <summary>
    /// Hands an address of <see cref="PageSettings"/> to the system's browser or mail program. A failure is logged, and told on
    /// a later frame.
    /// </summary>
    void OpenAddress(string address, Action? failed = null);

    /// <summary>Sends one echo request. The answer is the round trip in milliseconds, negative when none came.</summary>
    void Ping(string host, TimeSpan timeOut, Action<long> done);
}
