using Zelvik.Engine.Scenes;

namespace Zelvik.Desktop.Screens;

/// <summary>Makes the game's window, as large as the canvas where the display has room for that.</summary>
internal static unsafe class Windows
{
    private const float LargestShareOfDisplay = 0.92f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>A hidden window, or null if the system refuses one.</summary>
    public static SDL_Window* Create(SDL_WindowFlags extraFlags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, LargestShareOfDisplay * Math.Min(room.w / Canvas.Width, room.h / Canvas.Height));
        }

        var window = SDL_CreateWindow("Zelvik", (int)(Canvas.Width * scale), (int)(Canvas.Height * scale), Flags | extraFlags);
        if (window is not null)
        {
            // Not called on a missing window, which would put its own error in place of the reason for the refusal.
            SDL_SetWindowMinimumSize(window, (int)Canvas.Width / 2, (int)Canvas.Height / 2);
        }
        return window;
    }
}
