/*
 * Turns linear progress into eased progress. The In curves have their own formulas, from which Out
 * and InOut derive most of the others by turning them around.
 */
namespace Zelvik.Engine.Tweening;

/// <summary>The easing curves, each running from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    /// <summary>
    /// The ends are exact, but between them the Back and elastic curves leave the range 0 to 1:
    /// InBack at 0.5 gives -0.0875.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((2.7f * t) - 1.7f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * 6.5f * MathF.PI)),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is a half-size In curve, the second turned around: InCubic at 0.75 gives 1 - 0.125
    /// / 2 = 0.9375.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - (easeIn.At(2 - (2 * t)) / 2);
}
