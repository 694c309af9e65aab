namespace Zelvik.Services.Device;

/// <summary>The vibration patterns a device can play.</summary>
public enum HapticPreset
{
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
