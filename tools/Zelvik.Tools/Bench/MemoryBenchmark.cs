using Zelvik.Desktop;
using Zelvik.Desktop.Screens;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Bench;

/// <summary>
/// The memory in use over fifty whole five-seat games, each entered from the lobby, in the real window and with sound. To get
/// through them in minutes, only a few frames in each second of play are drawn.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int Games = 50;
    private const int GamesPerFigure = 10;
    private const int FramesPerPicture = 45;

    public bool OpensWindow => true;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        using var window = new GameWindow(options.Renderer, Console.Error.WriteLine);
        using var game = SavedGames.Veteran(new TestSetup());
        using var audio = new AudioDevice(game.App.Audio);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, RunningProgram.SilentAudioDriver);
        audio.Open();
        Housekeeping.TidyBetweenScenes(game.App);
        window.Resize(options.Size);
        window.Show();
        game.AfterFrame = () =>
        {
            if (game.App.Time.Frame % FramesPerPicture == 0)
            {
                window.Draw(game.App);
            }
        };

        var most = 0L;
        for (var played = 1; played <= Games; played++)
        {
            new ScriptedUser(game.StartRound(stake: 10), seed: played).PlayRound();
            most = Math.Max(most, Environment.WorkingSet);
            game.GoHome().Log.Clear();
            most = Math.Max(most, Environment.WorkingSet);
            if (played % GamesPerFigure == 0)
            {
                yield return Figure.Megabytes($"memory.games-{played - GamesPerFigure + 1}-{played}", most);
                yield return Figure.Megabytes($"memory.objects-after-{played}", GC.GetTotalMemory(forceFullCollection: true));
                most = 0;
            }
        }
    }
}
