namespace Zelvik.Game.Foundation.Effects;

/// <summary>The side from which a <see cref="SlideEffect"/> comes in.</summary>
public enum SlideDirection
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}
