namespace Zelvik.Engine.Timing;

/// <summary>Runs an action in every frame.</summary>
internal sealed class FrameCall(IOwner owner, Action action) : Job(owner)
{
    internal override void Tick(FrameTime time) => action();
}
