namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>Repeats a pointing gesture in real time: along its own x axis, or to a place on the table.</summary>
public sealed class PointerAnimator(Node target) : Component
{
    private Sequence? _moveSequence;

    /// <summary>The child that moves. At rest it lies on the animator's own middle.</summary>
    public Node Target => target;

    /// <summary>The gesture starts by itself.</summary>
    public bool Move { get; init; }

    public float MoveDist { get; init; }

    public float MoveDuration { get; init; } = 1;

    public float PauseAtStartDuration { get; init; }

    public float PauseAtEndDuration { get; init; }

    /// <summary>Otherwise the target jumps back to its start.</summary>
    public bool AllowReverseMove { get; init; } = true;

    /// <summary>In world units. Without one the target moves by <see cref="MoveDist"/>.</summary>
    public Vector2? DestinationPosition { get; init; }

    /// <summary>The target's scale at the far end.</summary>
    public float ScaleValue { get; init; } = 1;

    public void StopAnimation()
    {
        _moveSequence?.Stop();
        (target.Position, target.Scale) = (Vector2.Zero, Vector2.One);
    }

    public void RestartAnimation()
    {
        StopAnimation();
        MoveTarget();
    }

    protected override void OnEnable()
    {
        if (Move)
        {
            RestartAnimation();
        }
    }

    protected override void OnDisable() => StopAnimation();

    private void MoveTarget()
    {
        var half = MoveDuration / 2;
        var back = AllowReverseMove ? half : 0;
        var forward = DestinationPosition is { } place ? target.MoveToWorld(place, half) : target.MoveTo(new(MoveDist, 0), half);
        _moveSequence = target.Sequence()
            .Rest(PauseAtStartDuration)
            .Then(forward.Eased(Ease.InOutSine))
            .With(target.ScaleTo(ScaleValue, half))
            .Rest(PauseAtEndDuration)
            .Then(target.MoveTo(Vector2.Zero, back).Eased(Ease.InOutSine))
            .With(target.ScaleTo(1, back));
        _moveSequence.InRealTime().Looped();
    }
}
