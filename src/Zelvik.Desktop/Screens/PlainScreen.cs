using SkiaSharp;
using Zelvik.Desktop.Launch;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;

namespace Zelvik.Desktop.Screens;

/// <summary>Draws with the processor, straight into the window's pixels.</summary>
internal sealed unsafe class PlainScreen : IScreen
{
    public PlainScreen()
    {
        // Otherwise SDL would send the finished pixels through the very OpenGL that is missing or slow.
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
        Window = Windows.Create(extraFlags: 0);
        if (Window is null)
        {
            throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        }
    }

    // The pixels last drawn into. A surface that the window makes afresh, as it may on a resize, does not show that picture.
    private nint _drawnInto;

    public SDL_Window* Window { get; }

    public void Show(Renderer renderer, App app)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
        {
            return;
        }

        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            // The window's pixels stay as they were drawn, so only what has changed is drawn again and sent.
            var holdsLastPicture = target->pixels == _drawnInto;
            _drawnInto = target->pixels;
            Send(PaintInto(target, renderer, app, holdsLastPicture));
        }
        else
        {
            var converted = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

            // A surface made afresh holds no last picture, so it is drawn whole, never held back for art being painted.
            if (PaintInto(converted, renderer, app, holdsLastPicture: false).Count > 0)
            {
                SDL_BlitSurface(converted, null, target, null);
            }

            SDL_DestroySurface(converted);
            SDL_UpdateWindowSurface(Window);
        }
    }

    public void Dispose() => SDL_DestroyWindow(Window);

    private static IReadOnlyList<SKRectI> PaintInto(SDL_Surface* target, Renderer renderer, App app, bool holdsLastPicture)
    {
        var layout = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var pixels = new SKPixmap(layout, target->pixels, target->pitch);
        return renderer.Draw(app, pixels, holdsLastPicture);
    }

    private void Send(IReadOnlyList<SKRectI> changed)
    {
        if (changed.Count == 0)
        {
            return;
        }

        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        }

        SDL_UpdateWindowSurfaceRects(Window, rects, changed.Count);
    }
}
