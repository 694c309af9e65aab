using SkiaSharp;

namespace Zelvik.Engine.Drawing.Text;

/// <summary>How a text is set before its mark-up has a say.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    /// <summary>The colour of a crisp shadow just below the letters.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>The colour of a line around the letters, which keeps them readable on any ground.</summary>
    public SKColor Outline { get; init; }

    /// <summary>The pictures behind the sprite tag, by index.</summary>
    public Func<int, Art?>? Sprites { get; init; }
}
