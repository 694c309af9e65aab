namespace Zelvik.Game.Foundation.Effects;

/// <summary>Holds a button in its pressed look for a moment after each click.</summary>
/// <param name="buttonAnimator">Shows the pressed look when given true, and the idle one when given false.</param>
public sealed class PressedAnimationScript(Action<bool>? buttonAnimator) : Component
{
    private const float PressedSeconds = 0.25f;

    public void PlayPressedAnimation()
    {
        if (buttonAnimator is null)
        {
            PrintLog.Log("!!! Please attach Animator to the button !!!");
            return;
        }

        buttonAnimator(true);
        After(PressedSeconds, PlayIdleAnimation, Clock.Real);
    }

    public void PlayIdleAnimation() => buttonAnimator?.Invoke(false);

    protected override void OnStart() => Listen(((Button)Node).Clicked, PlayPressedAnimation);
}
