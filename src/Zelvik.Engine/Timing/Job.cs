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

    /// <summary>Work that cannot go on if this job fails.</summary>
    internal Lifetime? Dependant { get; init; }

    internal abstract void Tick(FrameTime time);
}
