using SkiaSharp;
using Zelvik.Engine.Drawing;

namespace Zelvik.TestHost;

/// <summary>
/// Draws every frame that needs it twice: into pixels kept from frame to frame, as the window does, which draws only what has
/// changed; and whole, afresh. Any pixel in which the two differ is a fault.
/// </summary>
public sealed class RedrawWatch : IDisposable
{
    private readonly TestGame _game;
    private readonly Renderer _kept = new();
    private readonly Renderer _fresh = new();
    private readonly SKBitmap _window;
    private readonly SKBitmap _whole;
    private readonly Action? _afterFrame;
    private double _pixelsDrawn;

    public RedrawWatch(TestGame game, int width = 1280, int height = 720)
    {
        (_game, _window, _whole, _afterFrame) = (game, new SKBitmap(width, height), new SKBitmap(width, height), game.AfterFrame);
        game.AfterFrame = () =>
        {
            _afterFrame?.Invoke();
            Compare();
        };
    }

    /// <summary>The frames drawn, and of those, the ones that drew only a part of the window.</summary>
    public (int Drawn, int InPart) Frames { get; private set; }

    /// <summary>The share of the window's pixels drawn again, over all frames drawn.</summary>
    public double ShareDrawn => _pixelsDrawn / Math.Max(1, Frames.Drawn * (double)_window.Width * _window.Height);

    /// <summary>For each frame that came out wrong: its number and the rectangle around the wrong pixels.</summary>
    public List<(long Frame, SKRectI Wrong)> Faults { get; } = [];

    public void Dispose()
    {
        _game.AfterFrame = _afterFrame;
        _kept.Dispose();
        _fresh.Dispose();
        _window.Dispose();
        _whole.Dispose();
    }

    private void Compare()
    {
        var app = _game.App;
        if (!app.NeedsRedraw)
        {
            return;
        }

        using var kept = _window.PeekPixels();
        var drawn = _kept.Draw(app, kept, holdsLastPicture: true);
        using var whole = _whole.PeekPixels();
        _fresh.Draw(app, whole);

        var area = drawn.Sum(rect => (double)rect.Width * rect.Height);
        _pixelsDrawn += area;
        Frames = (Frames.Drawn + 1, Frames.InPart + (area < _window.Width * _window.Height ? 1 : 0));
        if (Difference(kept.GetPixelSpan<uint>(), whole.GetPixelSpan<uint>(), _window.Width) is { IsEmpty: false } wrong)
        {
            Faults.Add((app.Time.Frame, wrong));
        }
    }

    private static SKRectI Difference(ReadOnlySpan<uint> a, ReadOnlySpan<uint> b, int width)
    {
        var wrong = SKRectI.Empty;
        for (var i = 0; i < a.Length; i++)
        {
            i += a[i..].CommonPrefixLength(b[i..]);
            if (i < a.Length)
            {
                var dot = SKRectI.Create(i % width, i / width, 1, 1);
                wrong = wrong.IsEmpty ? dot : SKRectI.Union(wrong, dot);
            }
        }

        return wrong;
    }
}
