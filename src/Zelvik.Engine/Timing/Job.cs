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

    /// <summary>
    /// The real seconds until the job will next act of itself. Work that only looks at something each frame has no time, and
    /// waits for a frame that runs for another reason.
    /// </summary>
    internal virtual double SecondsToWork(FrameTime time) => double.PositiveInfinity;
}
