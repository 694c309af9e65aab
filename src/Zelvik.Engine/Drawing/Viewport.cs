using System.Numerics;
using Zelvik.Engine.Scenes;

namespace Zelvik.Engine.Drawing;

/// <summary>Where the canvas lies, letterboxed, on a surface of this many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Density => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - (Canvas.Size * Density)) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Density;
}
