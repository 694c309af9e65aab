using System.Diagnostics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.TestHost;

namespace Zelvik.Tools.Bench;

/// <summary>The frames of a glide from the last city to the first, in which every city is painted for the first time.</summary>
internal sealed class LobbyBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // The first pass parses the art, as the start-up screen would have.
        Glide();
        var frames = Glide();
        return [new("cities.frame", Figure.Percentile(frames, 50), "ms"), new("cities.frame.worst", frames.Max(), "ms")];
    }

    private static List<double> Glide()
    {
        using var game = TestGame.InLobby(99_000_000, level: 48).Wait(4);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var (list, frames) = (game.CityList(), new List<double>());
        renderer.Draw(game.App, surface.Canvas, new(1280, 720));
        list.JumpTo(0);
        while (list.IsGliding)
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(game.Step().App, surface.Canvas, new(1280, 720));
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return frames;
    }
}
