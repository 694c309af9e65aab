/*
 * Reads and sets the sound switch through MainAudioManager, and counts as off when there is no
 * manager.
 */
namespace Zelvik.Game.Foundation.Audio;

/// <summary>The switch for sound effects.</summary>
public sealed class ToggleSound(Action<bool>? show = null) : OptionSwitch(show)
{
    protected override bool IsOn => MainAudioManager.GetInstance()?.IsSoundOn() ?? false;

    protected override void OnStart() => Node.Get<ClickSoundScript>()?.DontPlayClickSound = true;

    protected override void Choose(bool on)
    {
        // Set before the click is played, so switching on is heard and switching off is silent.
        MainAudioManager.GetInstance()?.EnableSound(on);
        MainAudioManager.GetInstance()?.PlayClickSound();
    }
}
