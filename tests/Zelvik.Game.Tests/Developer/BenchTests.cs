/*
 * Tests the developer scene and the file tools behind it. Gallery opens that scene in developer
 * mode, which Simulation needs before it writes anything. The file tests work in a temporary
 * folder that is made for each test and deleted by Dispose, and they read the results back through
 * Read.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Developer;
using Zelvik.Game.Shell.Developer.Bench;

namespace Zelvik.Game.Tests.Developer;

public sealed class BenchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zelvik-bench").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheBenchTriesFormulasSurvivesBadInputPingsAndCountsAWin()
    {
        using var game = Gallery().Tap("Test bench").Tap("Alternative");
        var bench = game.Find<GameController>();
        // A drag to the far corner of the canvas takes the slider to its end, level 100.
        game.Drag(bench.SliderLevel.CanvasPosition, Canvas.Size);
        Assert.True(game.Shows("Level 100"));
        // The expected number comes from the same formula, so this checks which inputs the bench
        // passes on, not the arithmetic.
        Assert.True(game.Shows($"finalCoinValue => {TolvaneUtil.GetCoinsValueForLevelAlternative(10_000, 100, 1000)}"));

        game.Tap("Round gems to").PressKeys(Key.Backspace).Type("0");
        Assert.True(game.Shows("whole number above 0"));

        game.Tap("Ping").Wait(1).Tap("+1 win");
        Assert.Equal(4, bench.TxtPingStatus.Text.Split('\n').Count(line => line == "False"));
        // One tap on the win button has to count a started game as well as a won one.
        Assert.Equal(1, Profile.GetPlayerTotalStats(EPlayerStats.games_started));
        Assert.Equal(1, Profile.GetPlayerTotalStats(EPlayerStats.games_won));
    }

    [Fact]
    public void TheFifthCopyOfTheSavedRoundReplacesTheFirst()
    {
        using var game = Gallery();
        var simulation = new Simulation(_folder);
        foreach (var round in "ABCDE")
        {
            game.App.Prefs.SetString(ConstantsZelvik.JStringGameData, $"{round}");
            simulation.SaveDataToFileAfterDelay(0.1f);
            // The wait outlasts the delay of 0.1, so each round is on disk before the next one
            // replaces it in the preferences.
            game.Wait(0.2f);
        }
        simulation.KeepReadFiles();

        // There are four slots: A to D fill 0 to 3, and E goes round to slot 0. The read folder
        // holds the latest copy, and its player file is empty because no player data was saved.
        Assert.Equal("EBCD", string.Concat(Enumerable.Range(0, 4).Select(slot => Read($"saveFolder/save{slot}Game.json"))));
        Assert.Equal(("E", ""), (Read("readFolder/readGameData.json"), Read("readFolder/readPlayerData.json")));
        Assert.Equal("E", Read("keptFolder/readGameData.json"));
    }

    [Fact]
    public void OutsideTestModeNothingIsWritten()
    {
        using var game = new TestGame();
        new Simulation(_folder).SaveDataToFile();
        Assert.Empty(Directory.EnumerateFileSystemEntries(_folder));
    }

    [Fact]
    public void TheLastExtensionThatExistsIsCopiedAndWithNoneTheTargetIsEmpty()
    {
        File.WriteAllText(Path.Combine(_folder, "deck.a"), "first");
        File.WriteAllText(Path.Combine(_folder, "deck.b"), "second");

        // Both .a and .b exist and .c does not, so .b wins. The target folder is not made
        // beforehand, and the target name carries no extension.
        FileCopier.CopyFile(_folder, Path.Combine(_folder, "to"), "deck", [".a", ".b", ".c"]);
        FileCopier.CopyFile(_folder, Path.Combine(_folder, "to"), "pile", [".a"]);

        Assert.Equal(("second", ""), (Read("to/deck"), Read("to/pile")));
    }

    [Fact]
    public void EverySampleOfThePanelsDemoOpensAndCanBeLeft()
    {
        using var game = Gallery().Tap("Panels").Wait(0.5f);
        // The list is taken before the first tap, because opening a sample changes what is
        // visible.
        foreach (var sample in game.Visible().OfType<Grid>().SelectMany(grid => grid.Children).OfType<PillButton>().ToList())
        {
            var before = game.Visible().Count();
            game.Tap(sample.Text).Wait(0.6f);
            // A sample either adds nodes to the screen or names its type in a message. If it then
            // covers its own button, it must be closed before the next one can be tapped.
            Assert.True(game.Visible().Count() > before || game.Shows($"type {sample.Text}"), sample.Text);
            (sample.IsReachable ? game : game.Tap("close")).Wait(0.6f);
        }
    }

    private static TestGame Gallery() => new(new() { Scene = DeveloperScene.Name, DevMode = true });

    private string Read(string path) => File.ReadAllText(Path.Combine(_folder, path));
}
