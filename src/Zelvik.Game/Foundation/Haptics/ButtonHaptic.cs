namespace Zelvik.Game.Foundation.Haptics;

/// <summary>Gives a button a haptic tick and no sound.</summary>
public sealed class ButtonHaptic : Component
{
    protected override void OnStart() =>
        Listen(((Button)Node).Clicked, () => HapticFeedbackController.GetInstance()?.PlayHapticEffectOnButtonClick());
}
