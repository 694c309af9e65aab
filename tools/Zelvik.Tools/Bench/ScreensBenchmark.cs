using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Tools.Shots;

namespace Zelvik.Tools.Bench;

/// <summary>What it costs the processor to redraw the real screens at 1280x720: a typical one, and the three slowest.</summary>
internal sealed class ScreensBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        var screens = Discovery.All<IShotList>().SelectMany(list => list.Shots).Select(Redraw).ToList();
        return
        [
            new("redraw.median", Figure.Percentile(screens.ConvertAll(screen => screen.Value), 50), "ms"),
            .. screens.OrderByDescending(screen => screen.Value).Take(3),
        ];
    }

    private static Figure Redraw(Shot shot)
    {
        using var game = shot.Stage();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        return Figure.MedianTime($"redraw.{shot.Name}", runs: 10,
            () => renderer.Draw(game.Step().App, surface.Canvas, new(1280, 720)));
    }
}
