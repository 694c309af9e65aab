using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Storage;
using Zelvik.Game.Look;
using Zelvik.Services.Settings;

namespace Zelvik.Desktop.Launch;

/// <summary>
/// The first use of JSON and of drawing is slow, whatever is asked of them. Spare cores get that over with while the window
/// opens.
/// </summary>
internal static class WarmUp
{
    public static void Start()
    {
        Task.Run(() => Json.Read<ServiceSettings>(Json.Write(new ServiceSettings())));
        Task.Run(DrawSomething);
    }

    private static void DrawSomething()
    {
        using var app = new App(new AppOptions());
        using var renderer = new Renderer();
        app.Scenes.Persist(Buttons.Primary("Zelvik", null));
        app.Step();
        renderer.Snapshot(app, new Viewport(64, 36)).Dispose();
    }
}
