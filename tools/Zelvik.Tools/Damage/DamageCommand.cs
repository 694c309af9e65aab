using Zelvik.Engine.Storage;
using Zelvik.Game.Ads;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Table.Statistics;
using Zelvik.Services;
using Zelvik.Services.RemoteConfig;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;
using Zelvik.Tools.Crash;

namespace Zelvik.Tools.Damage;

/// <summary>
/// Spoils each stored and each remote value in turn. The game must still start with everything else intact, open every panel
/// of the lobby and play a round.
/// </summary>
internal sealed class DamageCommand : ICommand
{
    // Each with what is taken in it, if it is on offer.
    private static readonly IReadOnlyDictionary<string, string[]> Panels = new Dictionary<string, string[]>
    {
        ["Daily"] = ["Day 1"],
        ["Spin"] = ["Free Spin"],
        ["Free"] = ["Free gift"],
        ["Achievements"] = ["Claim"],
        ["Shop"] = ["Free gift"],
        ["Cards"] = [],
        ["Profile"] = [],
        ["settings"] = [],
    };

    public string Name => "damage";

    public string Usage => "[--only TEXT] [--every N] [--jobs J]";

    public int Run(Arguments arguments)
    {
        var (disk, time) = LiveIn();
        var (only, every) = (arguments.Optional("--only") ?? "", Math.Max(1, arguments.Number("--every", 1)));
        var cases = DamageCase.All(disk).Where(damage => $"{damage}".Contains(only))
            .Where((_, index) => index % every == 0).ToList();
        var sound = Launch(new("", "", _ => { }), disk, time);
        var before = Belonging.All.Select(belonging => belonging.Read()).ToList();
        sound.Dispose();

        var failed = SideBySide.Run(cases, arguments.Jobs(), damage => Survives(damage, disk, time, before))
            .Count(survived => !survived);
        var values = cases.DistinctBy(damage => damage.Value).Count();
        Console.WriteLine($"{cases.Count} cases of damage to {values} values: {failed} failed");
        return failed == 0 && cases.Count > 0 ? 0 : 1;
    }

    /// <summary>The data of a player who has done a bit of everything, cut off in a round with a reward on its way.</summary>
    private static (MemoryDisk, DateTime) LiveIn()
    {
        using var game = TestGame.InLobby(coins: 50_000, gems: 20, level: 9).RelaunchIn(null);
        var player = new BusyPlayer(game, new Bookkeeper(0, null, _ => { }), new Random(1));
        player.SitDown();
        new ScriptedUser(game).PlayRound();
        foreach (var errand in player.Errands.All)
        {
            player.Errands.Run(errand);
        }

        new Walk(game, seed: 1).Wander(300);
        game.RelaunchIn(null).GoHome().Wait(9).Find<AdsController>().ShowInterstitialAds(null);
        game.WaitForAdvert();
        player.SitDown();
        new ScriptedUser(game).PlayUntil(() => game.Table().Game.MaalSelected);
        UserDataManager.IncrementTotalTriplets(1);
        OwedRewards.Owe(ECurrency.gem, 3);
        return (game.Step().Kill().Setup.Disk, game.Setup.Clock.Now);
    }

    private static TestGame Launch(DamageCase damage, MemoryDisk sound, DateTime time)
    {
        var disk = sound.Copy();
        damage.Spoil(disk);
        var game = new TestGame(new() { Scene = null, Disk = disk, Clock = new() { Now = time }, Prepare = _ => Serve(damage) });
        return game.PassStartUp();
    }

    private static void Serve(DamageCase damage)
    {
        foreach (var (key, text) in damage.Served)
        {
            ((LocalRemoteConfig)GameServices.Current.RemoteConfig).Overrides[key] = text;
        }
    }

    private static bool Survives(DamageCase damage, MemoryDisk disk, DateTime time, List<object> before)
    {
        try
        {
            using var game = Launch(damage, disk, time);
            CheckTheRest(damage, before);

            // A second start, as some of what was fetched counts only from then, and a week later, when every reward is
            // on offer again. It skips the saved round, which would cost coins to leave.
            var had = Holdings.InGame();
            game.Wait(0.2f).ShiftClock(TimeSpan.FromDays(8)).RelaunchIn(TolvaneConstants.SceneNames.MAIN_SCENE)
                .StartAdverts().GoHome().Wait(3);
            var has = Holdings.InGame();
            var lostNothing = has.Coins >= had.Coins && has.Gems >= had.Gems && has.Xp >= had.Xp;
            game.Require(lostNothing, $"The lobby turned {had} into {has}.");
            UseEverything(game);
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{damage} FAILED: {(fault is GameFault ? fault.Message : fault)}");
            return false;
        }
    }

    private static void CheckTheRest(DamageCase damage, List<object> before)
    {
        foreach (var (belonging, was) in Belonging.All.Zip(before))
        {
            var mayBeLost = damage.Value == DamageCase.PreferencesFile || belonging.KeptIn.Contains(damage.Value);
            if (!mayBeLost && belonging.Read() is var now && !now.Equals(was))
            {
                throw new GameFault($"The player's {belonging.Name} changed from {was} to {now}.");
            }
        }
    }

    private static void UseEverything(TestGame game)
    {
        foreach (var (panel, offers) in Panels.Where(panel => game.GoHome().CanTap(panel.Key)))
        {
            game.Tap(panel).Wait(1);
            if (offers.FirstOrDefault(game.CanTap) is { } offer)
            {
                game.Tap(offer).Wait(1);
            }
        }

        game.GoHome().Minimise(TimeSpan.FromHours(1)).Wait(5).GoHome().StartRound(stake: 0);
        new ScriptedUser(game).PlayRound();

        // Enough for a level-up on the way home.
        OwedRewards.OweXp(200);
        game.GoHome();
    }
}
