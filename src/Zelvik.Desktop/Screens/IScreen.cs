using Zelvik.Engine;
using Zelvik.Engine.Drawing;

namespace Zelvik.Desktop.Screens;

/// <summary>A window and a way of getting pictures into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has a whole picture painted at the window's size in pixels, and shows it.</summary>
    void Show(Renderer renderer, App app);
}
