using System.Numerics;
using SkiaSharp;

namespace Zelvik.Engine.Drawing;

/// <summary>
/// A picture that can be painted at any size. The renderer paints it once for each size and keeps the pixels, so it must
/// never change; equal art shares those pixels.
/// </summary>
public abstract record Art
{
    /// <summary>The size it has when given no other, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far it paints outside its rectangle, for a shadow or a glow.</summary>
    public virtual float Bleed => 0;

    /// <summary>Promises that it covers its whole rectangle, which makes a backdrop much cheaper to draw.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Promises that it covers its rectangle but for corners of this radius. Its shadow is then far cheaper.</summary>
    public float? CornerRadius { get; init; }

    /// <summary>Paints the rectangle from the origin to <paramref name="size"/>. Called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>The art filling its rectangle, with rounded corners. A very large radius makes a circle.</summary>
    public Art Rounded(float radius) => new RoundedArt(this, radius);

    public Art WithShadow(Shadow shadow) => new ShadowedArt(this, shadow);
}
