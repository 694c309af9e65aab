/*
 * Covers the list of bet tables, the entry check for coins and gems, the picture download and the
 * developer's level setting. The table tests put a fixed list into a static field, show the panel
 * and open it, then read the cards or the balances. The download test swaps the web service for a
 * stub that answers at once, and writes into a temporary folder.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.BetTables;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Developer;
using Zelvik.Services;
using Zelvik.Services.Web;

namespace Zelvik.Game.Tests.Shell;

public sealed class BetTableTests
{
    /// <summary>
    /// The stakes are out of order so that sorting shows. The table named "no picture" would come
    /// second at 15 a point, but it is missing from each expected list.
    /// </summary>
    private static readonly GameTable[] Tables =
    [
        new() { Name = "c", BetPerPoint = 50 },
        new() { Name = "a", BetPerPoint = 10, GemsPerGame = 2 },
        new() { Name = "no picture", BetPerPoint = 15, UseLocalImgSprite = true },
        new() { Name = "b", BetPerPoint = 25 },
    ];

    /// <summary>
    /// The practice table needs both conditions: 249 coins offline lists it, while 250 coins
    /// offline or 249 online does not.
    /// </summary>
    [Theory]
    [InlineData(249, true, "A B C")]
    [InlineData(250, false, "A B C")]
    [InlineData(249, false, "PRACTICE A B C")]
    public void TablesAreListedCheapestFirst(int coins, bool online, string names)
    {
        using var game = TestGame.InLobby(coins, setup: new() { Settings = new() { Device = new() { Reachable = online } } });
        var panel = Show(game);
        panel.Open();
        game.Step();
        Assert.Equal(names, string.Join(' ', panel.Subtree().OfType<StakeCard>().Select(card => card.Name)));
    }

    /// <summary>
    /// Table A asks for 400 coins and 2 gems, so each of the first two cases is one short of a
    /// single currency. Getting in leaves both balances as they were.
    /// </summary>
    [Theory]
    [InlineData(399, 2, "Not enough coins")]
    [InlineData(400, 1, "Not enough gems")]
    [InlineData(400, 2, null)]
    public void ATableNeedsItsCoinsAndGemsButTakesNeither(int coins, int gems, string? refusal)
    {
        using var game = TestGame.InLobby(
            coins, gems, setup: new() { Settings = new() { Device = new() { Reachable = false } } });
        Show(game).Open();
        game.Wait(0.5f).Tap("A").WaitUntil(() => refusal is null ? game.Scene == Lobbies.Table : game.Shows(refusal));
        // GemsPerGame must stay 0 after a refusal and become 2 on entry, so a refused table may
        // not leave its price behind.
        Assert.Equal(((coins, gems), refusal is null ? 2 : 0), (Lobbies.Balances, ConstantsZelvik.GemsPerGame));
    }

    [Theory]
    [InlineData("table.png", true, true)]
    [InlineData("table.png", false, false)]
    [InlineData("../table.png", true, false)]
    [InlineData("..", true, false)]
    public void ADownloadStaysInItsFolderAndReportsTheTruth(string name, bool answers, bool succeeds)
    {
        // Downloads go to a "tables" folder inside this root. A file written one level up by
        // "../table.png" would therefore still be counted, and the test would fail.
        var root = Directory.CreateTempSubdirectory();
        using var game = new TestGame();
        GameServices.Current.Web = new Server(answers ? WebResult.Success("picture") : WebResult.Failure("404"));
        bool? reported = null;
        FileDownloadHelper.Download(
            "https://example.org/t", Path.Combine(root.FullName, "tables"), name, saved => reported = saved);
        // The game is stepped until the callback has run, for at most 30 seconds. If it never
        // runs, reported stays null and the last check fails.
        SpinWait.SpinUntil(() => game.Step() is not null && reported is not null, TimeSpan.FromSeconds(30));
        var files = root.GetFiles("*", SearchOption.AllDirectories).Length;
        root.Delete(recursive: true);
        Assert.Equal((succeeds, succeeds ? 1 : 0), (reported, files));
    }

    /// <summary>
    /// The level starts at 1 and minus must not take it lower, so two taps on plus give 3. Had
    /// minus reached 0, the result would be 2. Without developer mode the level stays at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void OnlyATesterCanSetTheLevel(bool devMode, int level)
    {
        using var game = new TestGame(new() { Scene = DeveloperScene.Name, DevMode = devMode }).Tap("Coins and Levels").Wait(1);
        Array.ForEach(["minus", "plus", "plus", "Set Level"], control => game.Tap(game.Reachable(control)!));
        Assert.Equal(level, Profile.GetPlayerTotalStats(EPlayerStats.level));
    }

    private static Popup Show(TestGame game)
    {
        // The list is replaced before the layout is built, and copied so that the shared array
        // stays as it is.
        ConstantsZelvik.TableList = new([.. Tables]);
        return game.Show(BetTableLayout.Build());
    }

    /// <summary>
    /// Gives the same answer for each address, inside the call to Get, and reports no progress.
    /// </summary>
    private sealed class Server(WebResult answer) : IWebClient
    {
        public void Get(string address, Action<WebResult> done, Action<long>? progress = null) => done(answer);
    }
}
