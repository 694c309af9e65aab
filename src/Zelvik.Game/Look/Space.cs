namespace Zelvik.Game.Look;

/// <summary>Gaps and paddings, in canvas units.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 36;
}
