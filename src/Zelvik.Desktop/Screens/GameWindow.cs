using System.Numerics;
using SkiaSharp;
using Zelvik.Desktop.Launch;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Ui;

namespace Zelvik.Desktop.Screens;

/// <summary>The one window: its picture, its icon and its cursor.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly Renderer _renderer = new() { PaintsAhead = true };
    private readonly IScreen _screen;
    private readonly SDL_Cursor* _hand;
    private readonly SDL_Cursor* _beam;

    // Painted while the window opens, which also warms the reading of SVG up for the first scene.
    private Task<SKBitmap>? _icon = Task.Run(PaintIcon);
    private bool _warnsOfStorage;

    /// <param name="renderer">"opengl" or "plain"; anything else leaves the choice to the window.</param>
    /// <param name="log">Told when OpenGL was wanted but could not start.</param>
    public GameWindow(string? renderer, Action<string> log)
    {
        ConnectToDisplay();
        _screen = OpenScreen(renderer, log);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        _beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    }

    public string DrawingMethod => _screen is OpenGlScreen ? "OpenGL" : "the processor";

    public void Show() => SDL_ShowWindow(_screen.Window);

    public void Resize(SKSizeI size)
    {
        SDL_SetWindowSize(_screen.Window, size.Width, size.Height);
        SDL_SyncWindow(_screen.Window);
    }

    public void Draw(App app) => _screen.Show(_renderer, app);

    public Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_screen.Window, &width, &height);
        return new Viewport(width, height).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_screen.Window));
    }

    /// <summary>Brings the cursor, the system's text input, the title and the icon up to date.</summary>
    public void Follow(App app)
    {
        var cursor = app.Input.Hovered switch
        {
            TextField => _beam,
            Button or Slider => _hand,
            _ => SDL_GetDefaultCursor(),
        };
        if (cursor != SDL_GetCursor())
        {
            SDL_SetCursor(cursor);
        }

        var isTyping = app.Input.Focused is not null;
        if (isTyping != SDL_TextInputActive(_screen.Window))
        {
            _ = isTyping ? SDL_StartTextInput(_screen.Window) : SDL_StopTextInput(_screen.Window);
        }

        if (app.IsStorageFailing != _warnsOfStorage)
        {
            _warnsOfStorage = !_warnsOfStorage;
            SDL_SetWindowTitle(_screen.Window, _warnsOfStorage ? "Zelvik (cannot save: is the disk full?)" : "Zelvik");
        }

        if (_icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(_icon.Result);
            _icon = null;
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _screen.Dispose();
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata("Zelvik", (string?)null, "zelvik");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for a Wayland session that is not there prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("there is no display to open a window on.");
        }
    }

    private static IScreen OpenScreen(string? renderer, Action<string> log)
    {
        var wantsOpenGl = renderer switch
        {
            "opengl" => true,
            "plain" => false,
            _ => MayHaveGraphicsCard(),
        };
        if (!wantsOpenGl)
        {
            return new PlainScreen();
        }

        if (OpenGlScreen.TryOpen(out var failure) is { } screen)
        {
            return screen;
        }

        log($"OpenGL could not start{(failure.Length > 0 ? $" ({failure})" : "")}, so the processor draws instead.");
        return new PlainScreen();
    }

    // Without a card Linux emulates OpenGL, which is far slower to start than plain drawing and no quicker afterwards.
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    private static SKBitmap PaintIcon()
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new SvgArt("art/icons/app.svg").Paint(canvas, new Vector2(IconSize));
        return bitmap;
    }

    private void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_screen.Window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
