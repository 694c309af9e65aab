/*
 * Connects an option switch to the haptic controller; with no controller it reads as off and
 * choosing does nothing.
 */
using Zelvik.Services.Device;

namespace Zelvik.Game.Foundation.Haptics;

/// <summary>The switch for haptics.</summary>
public sealed class ToggleHapticFeature(Action<bool>? show = null) : OptionSwitch(show)
{
    protected override bool IsOn => HapticFeedbackController.GetInstance()?.IsHapticEffectEnabled() ?? false;

    protected override void OnStart() => Node.Get<ClickSoundScript>()?.GiveHapticVibration = false;

    protected override void Choose(bool on)
    {
        HapticFeedbackController.GetInstance()?.EnableHapticEffect(on);
        // Comes after the switch is set, so turning haptics on is felt at once and turning them
        // off stays still.
        HapticFeedbackController.GetInstance()?.PlayHapticFeedback(HapticPreset.LightImpact);
    }
}
