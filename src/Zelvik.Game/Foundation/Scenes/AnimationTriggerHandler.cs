namespace Zelvik.Game.Foundation.Scenes;

/// <summary>Relays the cues of an animation to whoever waits for them.</summary>
public sealed class AnimationTriggerHandler : Component
{
    public Signal OnAnimationEnded { get; } = new();

    public Signal<int> OnTriggeredFromAnimation { get; } = new();

    public void TriggerAnimationEnd() => OnAnimationEnded.Raise();

    public void TriggerAnimation(int value) => OnTriggeredFromAnimation.Raise(value);
}
