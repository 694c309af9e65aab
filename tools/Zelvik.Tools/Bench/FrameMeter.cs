using Zelvik.Desktop;
using Zelvik.Desktop.Screens;
using Zelvik.Engine.Timing;

namespace Zelvik.Tools.Bench;

/// <summary>Shows a test game in the real window at its real pace, and times each frame: step, drawing and showing.</summary>
internal sealed class FrameMeter(GameWindow window, Func<TimeSpan> clock)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(FrameTime.Step);

    private List<double> _frames = [];
    private TimeSpan _started;
    private TimeSpan _nextFrame;

    public TestGame Watch(TestGame game)
    {
        Housekeeping.TidyBetweenScenes(game.App);
        game.BeforeFrame = Begin;
        game.AfterFrame = () => End(game);
        return game;
    }

    /// <summary>The milliseconds of each frame that is drawn during the action.</summary>
    public List<double> Time(Action action)
    {
        _frames = [];
        action();
        return [.. _frames];
    }

    public Figure Worst(string name, Action action) => new(name, Time(action).Max(), "ms");

    public Figure[] Spread(string name, Action action)
    {
        var frames = Time(action);
        return
        [
            new($"{name}.median", Figure.Percentile(frames, 50), "ms"),
            new($"{name}.p99", Figure.Percentile(frames, 99), "ms"),
            new($"{name}.worst", frames.Max(), "ms"),
        ];
    }

    // The pace matters: it gives the work on other threads the time that it has in play, and lets the caches go as cold.
    private void Begin()
    {
        if (_nextFrame - Clocks.Wall() is { Ticks: > 0 } early)
        {
            Thread.Sleep(early);
        }

        (_nextFrame, _started) = (Clocks.Wall() + FrameLength, clock());
    }

    private void End(TestGame game)
    {
        if (game.App.NeedsRedraw)
        {
            window.Draw(game.App);
            _frames.Add((clock() - _started).TotalMilliseconds);
        }
    }
}
