using System.Numerics;

namespace Zelvik.Engine.Scenes;

/// <summary>
/// The two ways to name a point. Canvas units start at the top left with y down; world units start in the middle with y up.
/// </summary>
public static class Canvas
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float UnitsPerWorldUnit = 72;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    internal static Vector2 WorldAxes => new(UnitsPerWorldUnit, -UnitsPerWorldUnit);

    public static Vector2 FromWorld(Vector2 world) => Centre + (world * WorldAxes);

    public static Vector2 ToWorld(Vector2 canvas) => (canvas - Centre) / WorldAxes;
}
