/*
 * The scale and height found at the first enabling are kept in _rest; each enabling starts its
 * loops from them and each disabling puts them back, so interrupted loops do not shift the node
 * over time.
 */
namespace Zelvik.Game.Foundation.Effects;

/// <summary>Makes its node breathe, or bob, for as long as it is enabled.</summary>
public sealed class ScaleUpDown : Component
{
    private const float RestBetweenBreaths = 0.5f;

    private (Vector2 Scale, float Y)? _rest;

    public bool Scale { get; init; } = true;

    public float MaxScalePercentage { get; init; } = 20;

    public float ScaleTime { get; init; } = 0.25f;

    public bool AnimateUpDown { get; init; }

    /// <summary>How far down it bobs, in the units of the node's position.</summary>
    public float HeightToMove { get; init; } = 1;

    public float WaitTimeForUpDown { get; init; } = 0.5f;

    public Ease Ease { get; init; } = Ease.OutQuad;

    protected override void OnEnable()
    {
        var (scale, y) = _rest ??= (Node.Scale, Node.Position.Y);
        if (Scale)
        {
            Breathe(scale);
        }

        if (AnimateUpDown)
        {
            // Down is a smaller y in the world and a larger one on a canvas: from y = 3 with a
            // height of 1, it bobs to 2 or to 4.
            Bob(y, y + (Node.InWorld ? -HeightToMove : HeightToMove));
        }
    }

    protected override void OnDisable()
    {
        Node.Scale = _rest!.Value.Scale;
        SetY(_rest.Value.Y);
    }

    private void Breathe(Vector2 scale)
    {
        // At scale 1 and 20 percent the swing is 0.2, so a breath goes to 1.2, then 0.8, then back
        // to 1.
        var swing = scale * MaxScalePercentage / 100;
        var breath = WhileEnabled.Sequence();
        // Without the growing step, a breath has two moves and the same rest as a bob, so both
        // cycles have equal length: 1 second by default.
        if (!AnimateUpDown)
        {
            breath.Then(Node.ScaleTo(scale + swing, ScaleTime));
        }

        breath
            .Then(Node.ScaleTo(scale - swing, ScaleTime))
            .Then(Node.ScaleTo(scale, ScaleTime))
            .Rest(AnimateUpDown ? WaitTimeForUpDown : RestBetweenBreaths)
            .Looped()
            .InRealTime();
    }

    private void Bob(float top, float bottom) => WhileEnabled.Sequence()
        .Then(this.TweenNumber(top, bottom, ScaleTime, SetY).Eased(Ease))
        .Then(this.TweenNumber(bottom, top, ScaleTime, SetY).Eased(Ease))
        .Rest(WaitTimeForUpDown)
        .Looped();

    private void SetY(float y) => Node.Position = Node.Position with { Y = y };
}
