/*
 * Names the curves that Easing.At computes; Linear, the default value, leaves progress unchanged.
 */
namespace Zelvik.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
}
