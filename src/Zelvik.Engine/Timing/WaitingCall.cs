namespace Zelvik.Engine.Timing;

/// <summary>Runs an action once a wait is over.</summary>
internal sealed class WaitingCall(IOwner owner, Wait wait, Action action) : Job(owner)
{
    internal override double SecondsToWork(FrameTime time) => wait.SecondsLeft(time);

    internal override void Tick(FrameTime time)
    {
        if (wait.IsOver(time))
        {
            Stop();
            action();
        }
    }
}
