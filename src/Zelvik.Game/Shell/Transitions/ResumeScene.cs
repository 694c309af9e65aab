namespace Zelvik.Game.Shell.Transitions;

/// <summary>Lifts the curtain on the scene that holds it.</summary>
public sealed class ResumeScene : Component
{
    protected override void OnEnable() => Run(SceneChanger.GetInstance()!.FadeOut);
}
