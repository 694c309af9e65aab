/*
 * Sends haptic effects to the device and keeps the player's on/off choice in a stored switch. The
 * play methods do not look at that switch: OnWake and EnableHapticEffect copy it to the device,
 * which does the filtering. Any new way of changing the switch must therefore also call
 * RefreshLastHapticEffectRef.
 */
using Zelvik.Services;
using Zelvik.Services.Device;

namespace Zelvik.Game.Foundation.Haptics;

/// <summary>Plays haptic effects, behind a switch that the player sets.</summary>
public sealed class HapticFeedbackController : Singleton<HapticFeedbackController>
{
    public const string KEY_HAPTIC_EFFECT = "key_haptic_effect_enable";

    /// <summary>
    /// Serves as amplitude, frequency and length in seconds of the button tick, so a change here
    /// alters all three.
    /// </summary>
    private const float Faintest = 0.01f;

    private static readonly StoredSwitch HapticSwitch = new(KEY_HAPTIC_EFFECT);

    /// <summary>
    /// Governs the button tick alone; the card, turn and game-over effects play regardless of it.
    /// </summary>
    public bool EnableButtonHaptic { get; init; } = true;

    private static IDevice Device => GameServices.Current.Device;

    public bool IsHapticEffectEnabled() => HapticSwitch.IsOn;

    public void EnableHapticEffect(bool enable)
    {
        // Stored before the refresh, which reads the switch back to set the device.
        HapticSwitch.Set(enable);
        RefreshLastHapticEffectRef();
    }

    /// <summary>Hands the switch to the device, which then plays or swallows every effect.</summary>
    public void RefreshLastHapticEffectRef() => Device.HapticsEnabled = IsHapticEffectEnabled();

    public void PlayHapticFeedback(HapticPreset patternType) => Device.PlayHaptic(patternType);

    public void PlayHapticEffectOnButtonClick()
    {
        if (EnableButtonHaptic)
        {
            Device.PlayConstantHaptic(amplitude: Faintest, frequency: Faintest, seconds: Faintest);
        }
    }

    public void PlayHapticForInvalidCard() => PlayHapticFeedback(HapticPreset.MediumImpact);

    public void PlayHapticForPlayerTurn() => PlayHapticFeedback(HapticPreset.SoftImpact);

    public void PlayRoundOverHapticEffect() => PlayHapticFeedback(HapticPreset.SoftImpact);

    public void PlayGameOverHapticEffect() => PlayHapticFeedback(HapticPreset.MediumImpact);

    public void PlayCardThrowHaptic() => PlayHapticFeedback(HapticPreset.LightImpact);

    /// <summary>
    /// Gives the device the stored choice on waking, before the player has touched the switch.
    /// </summary>
    protected override void OnWake() => RefreshLastHapticEffectRef();
}
