/*
 * Ties a window to Skia through an OpenGL context and keeps one surface wrapped around the
 * window's own framebuffer. TryOpen constructs the window, then has Connect build the context and
 * a first surface, and gives out the screen only if that succeeds. Each Show asks FitSurface for
 * the surface, which is rebuilt when the window's pixel size has changed, then draws, flushes and
 * swaps.
 */
using SkiaSharp;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;

namespace Zelvik.Desktop.Screens;

/// <summary>Draws with the graphics card, in step with the display.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int StencilBits = 8;
    private const int TextureBudgetInScreens = 6;
    private const uint Rgba8 = 0x8058;

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _graphics;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private OpenGlScreen()
    {
        // SDL reads these when it makes the window and the context, so they must be set before
        // both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = Windows.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
    }

    public SDL_Window* Window { get; }

    /// <summary>The screen, or null where there is no usable OpenGL, and then what the system said of it.</summary>
    public static OpenGlScreen? TryOpen(out string failure)
    {
        var screen = new OpenGlScreen();
        if (screen.Connect())
        {
            failure = "";
            return screen;
        }

        // Read before closing, which may give errors of its own.
        failure = SDL_GetError() ?? "";
        screen.Dispose();
        return null;
    }

    public void Show(Renderer renderer, App app)
    {
        if (FitSurface() is { } surface)
        {
            renderer.Draw(app, _graphics!, surface.Canvas, new Viewport(_target!.Width, _target.Height));
            // Skia holds drawing commands back, so they must reach OpenGL before the swap shows
            // the buffer.
            _graphics!.Flush();
            SDL_GL_SwapWindow(Window);
        }
    }

    public void Dispose()
    {
        // Skia's objects free their OpenGL resources through the context, so they go before it,
        // and the window goes last.
        ReleaseSurface();
        _graphics?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }

    private bool Connect()
    {
        if (Window is null || (_context = SDL_GL_CreateContext(Window)) is null)
        {
            return false;
        }
        SDL_GL_SetSwapInterval(1);
        _functions = GRGlInterface.Create(FindFunction);
        _graphics = _functions is null ? null : GRContext.CreateGl(_functions);
        return _graphics is not null && FitSurface() is not null;
    }

    private SKSurface? FitSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            // At 1920 by 1080 this allows 6 * 1920 * 1080 * 4 = 49,766,400 bytes. The cast comes
            // first so that the whole product is computed as long.
            _graphics!.SetResourceCacheLimit((long)TextureBudgetInScreens * width * height * sizeof(uint));
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows of the window's framebuffer, number 0, from the bottom; another
            // origin would turn the picture upside down.
            _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface;
    }

    // X11 hands out an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
