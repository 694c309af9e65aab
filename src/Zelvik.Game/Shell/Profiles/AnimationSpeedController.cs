namespace Zelvik.Game.Shell.Profiles;

/// <summary>Makes the panel on its node come and go so many times faster.</summary>
public sealed class AnimationSpeedController(float speedFactor = 1) : Component
{
    protected override void OnWake() => Node.Get<PanelWithTween>()!.AnimationTime /= speedFactor;
}
