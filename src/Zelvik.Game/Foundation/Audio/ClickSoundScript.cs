namespace Zelvik.Game.Foundation.Audio;

/// <summary>Gives a button its click, its haptic tick and its squash.</summary>
public sealed class ClickSoundScript : Component
{
    public bool GiveHapticVibration { get; set; } = true;

    public bool EnablePuchuk { get; init; } = true;

    public bool DontPlayClickSound { get; set; }

    protected override void OnStart()
    {
        if (EnablePuchuk && Node.Get<BtnPuchuk>() is null)
        {
            Node.Attach(new BtnPuchuk());
        }

        GiveHapticVibration &= Node.Get<ButtonHaptic>() is null;

        // Owned by the app, so that a button whose own click destroys it is still heard.
        ((Button)Node).Clicked.Subscribe(App, Click);
    }

    private void Click()
    {
        if (GiveHapticVibration)
        {
            HapticFeedbackController.GetInstance()?.PlayHapticEffectOnButtonClick();
        }

        if (!DontPlayClickSound)
        {
            MainAudioManager.GetInstance()?.PlayClickSound();
        }
    }
}
