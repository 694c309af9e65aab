namespace Zelvik.Game.Foundation.Effects;

/// <summary>Pops its node, or another, into view each time it is enabled.</summary>
public sealed class PuchukEffect(Node? imgPuchukObject = null) : Component
{
    private Tween? _motion;

    public float Delay { get; set; }

    public Pop Values { get; set; } = Pop.Default;

    /// <summary>False while a <see cref="PuchukEffectSequence"/> gives the cue.</summary>
    internal bool PlaysOnEnable { get; set; } = true;

    private Node Target => imgPuchukObject ?? Node;

    /// <summary>Each time in <paramref name="timerList"/> is that of the step to the scale at the same place.</summary>
    public void SetValues(Vector2 startScale, Vector2 finalScale, IEnumerable<Vector2> scaleList, IEnumerable<float> timerList) =>
        Values = new(startScale, finalScale, [.. scaleList.Zip(timerList, (to, seconds) => new ScaleStep(to.X, to.Y, seconds))]);

    /// <summary>Starts the pop over, after its own delay and this one.</summary>
    public void Play(float extraDelay = 0)
    {
        _motion?.Stop();
        Target.Scale = Values.StartScale;
        _motion = ScaleStep.Play(Target, Values.Steps)
            .Delayed(Delay + extraDelay)
            .OnComplete(() => Target.Scale = Values.FinalScale);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Target.Active = true;
            Play();
        }
    }

    protected override void OnDisable() => _motion?.Complete();
}
