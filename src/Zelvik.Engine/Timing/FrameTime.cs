namespace Zelvik.Engine.Timing;

/// <summary>The two frame clocks, in seconds. Every frame is one fixed step long.</summary>
public sealed class FrameTime
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    private double _skipped;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double On(Clock clock) => clock == Clock.Game ? Game : Real;

    public float DeltaOn(Clock clock) => clock == Clock.Game ? Delta : RealDelta;

    internal void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        RealDelta = (float)(Step + _skipped);
        Game += Delta;
        Real += Step;
        _skipped = 0;
    }

    internal void Skip(TimeSpan away)
    {
        _skipped += away.TotalSeconds;
        Real += away.TotalSeconds;
    }
}
