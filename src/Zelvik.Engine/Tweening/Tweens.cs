using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Tweening;

/// <summary>
/// Starts tweens. A node's tween belongs to that node. Two tweens of one property both run; the newer writes last.
/// </summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Blend(node, seconds, () => node.Position, position, value => node.Position = value);

    public static Tween MoveToCanvas(this Node node, Vector2 point, float seconds) =>
        Blend(node, seconds, () => node.CanvasPosition, point, value => node.CanvasPosition = value);

    public static Tween MoveToWorld(this Node node, Vector2 point, float seconds) =>
        node.MoveToCanvas(Canvas.FromWorld(point), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Blend(node, seconds, () => node.Scale, scale, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Node node, SKColor color, float seconds) =>
        new ValueTween<SKColor>(node, seconds, () => node.Color, (from, t) => node.Color = from.Mix(color, t));

    public static Tween TweenNumber(this IOwner owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, seconds, () => from, (_, t) => set(float.Lerp(from, to, t)));

    /// <summary>Swells by up to <paramref name="amount"/> and shakes back to the scale it started from.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int swings = 2) =>
        new Punch<Vector2>(node, nameof(node.Scale), seconds, swings,
            () => node.Scale, (rest, shake) => node.Scale = rest + new Vector2(amount * shake));

    public static Tween PunchPosition(this Node node, Vector2 offset, float seconds, int swings = 4) =>
        new Punch<Vector2>(node, nameof(node.Position), seconds, swings,
            () => node.Position, (rest, shake) => node.Position = rest + (offset * shake));

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int swings = 4) =>
        new Punch<float>(node, nameof(node.Rotation), seconds, swings,
            () => node.Rotation, (rest, shake) => node.Rotation = rest + (degrees * shake));

    /// <summary>Hops to a point on the canvas in arcs of the given height.</summary>
    public static Tween JumpToCanvas(this Node node, Vector2 point, float height, int jumps, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.CanvasPosition, (from, t) =>
        {
            var hop = t * jumps % 1;
            node.CanvasPosition = Vector2.Lerp(from, point, t) - new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>Follows a smooth curve from where the node is through each of these points on the canvas.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds) =>
        new ValueTween<Vector2>(node, seconds, () => node.CanvasPosition,
            (from, t) => node.CanvasPosition = OnCurve([from, .. points], t));

    public static Sequence Sequence(this IOwner owner) => new(owner);

    /// <summary>
    /// Stops every tween and sequence of this owner where it is, or with <paramref name="complete"/> at its end.
    /// </summary>
    public static void StopTweens(this IOwner owner, bool complete = false)
    {
        foreach (var tween in App.Current.Scheduler.JobsOf<Tween>(owner).ToList())
        {
            if (complete)
            {
                tween.Complete();
            }

            tween.Stop();
        }
    }

    public static bool IsTweening(this IOwner owner) => App.Current.Scheduler.JobsOf<Tween>(owner).Any(tween => tween.IsAlive);

    private static ValueTween<Vector2> Blend(Node node, float seconds, Func<Vector2> read, Vector2 to, Action<Vector2> write) =>
        new(node, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    // A Catmull-Rom spline with its end points doubled.
    private static Vector2 OnCurve(Vector2[] points, float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var section = (int)along;
        var t = along - section;
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));

        Vector2 Point(int offset) => points[Math.Clamp(section + offset, 0, points.Length - 1)];
    }
}
