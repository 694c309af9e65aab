/*
 * Starts the real program several times, each on its own saved data, and measures it through
 * RunningProgram. The launches for the first frame come first, then the lobby and the table, each
 * without and with an audio device, so that the difference between the two is the cost of sound.
 * Each program but the last is disposed before the next starts, so they do not compete for the
 * processor.
 */
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.Tools.Bench;

/// <summary>The real program from outside: how soon it shows its first frame, and what it takes while nothing happens.</summary>
internal sealed class ProgramBenchmark : IBenchmark
{
    private const int Launches = 5;

    public bool OpensWindow => true;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        // ToList makes the launches happen here, one after another.
        var launches = Enumerable.Range(0, Launches).Select(_ => SecondsToFirstFrame(options)).ToList();
        yield return new("first-frame", Figure.Percentile(launches, 50), "s");

        using (var lobby = new RunningProgram(options.Renderer, SavedGames.Veteran, hasSpeakers: false))
        {
            yield return Still("lobby.no-audio", lobby, MAIN_SCENE);
        }

        using (var lobby = new RunningProgram(options.Renderer, SavedGames.Veteran))
        {
            yield return Still("lobby", lobby, MAIN_SCENE);
            yield return Figure.Megabytes("memory.lobby", lobby.Memory);
        }

        using (var silentTable = new RunningProgram(options.Renderer, SavedGames.InMidRound, hasSpeakers: false))
        {
            yield return Still("table.no-audio", silentTable, GAME_SCENE);
        }

        using var table = new RunningProgram(options.Renderer, SavedGames.InMidRound);
        yield return Still("table", table, GAME_SCENE);
        yield return Figure.Megabytes("memory.table", table.Memory);
        // Comes last, since the window is not restored afterwards.
        if (table.Minimise())
        {
            yield return new("minimised", table.ShareOfCore(), "%core");
        }
        else
        {
            Console.Error.WriteLine("The window could not be minimised: that takes xdotool and a window manager.");
        }
    }

    private static Figure Still(string name, RunningProgram program, string scene)
    {
        // ShareOfCore must not start before the scene is logged, or it would count loading. It
        // then rests ten seconds and measures ten: 0.5 s of processor time is 5 %.
        program.Await(scene);
        return new($"still.{name}", program.ShareOfCore(), "%core");
    }

    private static double SecondsToFirstFrame(BenchOptions options)
    {
        using var program = new RunningProgram(options.Renderer, SavedGames.Veteran);
        return program.Await("First frame").TotalSeconds;
    }
}
