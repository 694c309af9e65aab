namespace Zelvik.Engine.Timing;

/// <summary>Work that is looked at once a frame, from the frame after the one that made it, until it stops.</summary>
public abstract class Job : Lifetime
{
    private protected Job(IOwner owner) : base(owner)
    {
        StartFrame = App.Current.Time.Frame;
        App.Current.Scheduler.Add(this);
    }

    internal long StartFrame { get; }

    internal abstract void Tick(FrameTime time);
}
