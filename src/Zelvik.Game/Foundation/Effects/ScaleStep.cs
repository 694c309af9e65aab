namespace Zelvik.Game.Foundation.Effects;

/// <summary>One step of a squash or a pop: the scale to reach and the time it takes.</summary>
public readonly record struct ScaleStep(float X, float Y, float Seconds)
{
    public ScaleStep(float scale, float seconds) : this(scale, scale, seconds)
    {
    }

    /// <summary>Plays the steps one after another, in real time.</summary>
    public static Tween Play(Node node, IEnumerable<ScaleStep> steps) => steps
        .Aggregate(node.Sequence(), (sequence, step) => sequence.Then(node.ScaleTo(new Vector2(step.X, step.Y), step.Seconds)))
        .InRealTime();
}
