/*
 * Brings a game to the lobby in a given state and then taps its way to a panel, a notice or a
 * city. Veteran is the usual start: a level 9 player with coins, gems and a record of games in
 * three modes. Other helpers start from a different level, setup or disk. State that the lobby
 * must find on arrival is written in the Prepare callback, and taps and waits come after.
 */
using Zelvik.Engine;
using Zelvik.Engine.Storage;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Developer;
using Zelvik.Services.Settings;

namespace Zelvik.Tools.Shots;

/// <summary>The lobby, its panels and every city.</summary>
internal sealed class LobbyShots : IShotList
{
    /// <summary>
    /// The unlocking shot stops on a condition, not a time: the moment when the city at index 4 is
    /// no longer shown locked. The city shots number the list that includes the stake-free city
    /// from 00, and scroll by each city's CoinsPerPoint.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("lobby", () => Veteran().Wait(3)),
        new("lobby-welcome", () => new TestGame(new TestSetup { Scene = TolvaneConstants.SceneNames.MAIN_SCENE }).Wait(3)),
        new("lobby-low-coins", () => TestGame.InLobby(3999, level: 9).StartAdverts().Tap("Murder").TapCity(100).Wait(1)),
        new("lobby-locked", () => Veteran().TapCity(250).Wait(1)),
        new("lobby-not-saving", NotSaving),
        new("lobby-level-up-filling", () => LevelledUp().Wait(0.7f)),
        new("lobby-level-up", () => LevelledUp().Wait(3.5f)),
        new("lobby-unlocking", () => LevelledUp().Tap("Collect")
            .WaitUntil(() => !App.Current.Find<GameEntryCityHandler>()!.Cities[4].IsShownLocked)),
        new("lobby-compensation", () => Veteran(_ => TolvaneConstants.LevelUpRewardsCompensated = false).Wait(1.5f)),
        new("lobby-rate", () => Veteran(_ => TolvaneConstants.GameSummaryReached = true).Wait(1.5f)),
        new("lobby-update",
            () => Veteran(app => app.Prefs.SetString("REMOTE_CACHEapp_update", """{"hardUpdateAt":99999999}""")).Wait(1)),
        Panel("profile", "Profile"),
        Panel("name", "Profile", "Edit name"),
        Panel("avatars", "Profile", "Edit avatar"),
        Panel("cards", "Cards"),
        Panel("settings", "settings"),
        Panel("about", "settings", "About Us"),
        Panel("licences", "settings", "About Us", "Licences"),
        new("lobby-reward-tutorial", RewardTutorial),
        new("lobby-more-settings", MoreSettings),
        .. new GameLocationsData().WithStakeFreeCity().Index().Select(city => new Shot($"city-{city.Index:00}",
            () => TestGame.InLobby(98_765_432, 1234, level: 48).Tap("Kidnap").ScrollToCity(city.Item.CoinsPerPoint).Wait(0.5f))),
    ];

    /// <summary>
    /// Taps the controls in the order given, each on the screen that the one before it opened:
    /// "licences" goes through settings, then About Us, then Licences.
    /// </summary>
    private static Shot Panel(string name, params string[] taps) =>
        new($"lobby-{name}", () => taps.Aggregate(Veteran(), (game, control) => game.Tap(control)).Wait(1.5f));

    /// <summary>
    /// Starts at level 8 with xp set to the entry at index 7 of the level table. Its callers
    /// picture the same level-up at 0.7 and 3.5 seconds, or go on to collect the reward.
    /// </summary>
    private static TestGame LevelledUp() =>
        TestGame.InLobby(
            level: 8, setup: new() { Prepare = _ => Profile.SetPlayerStats(EPlayerStats.xp, Profile.GetXPForLevel()[7]) });

    /// <summary>
    /// The tutorial is started from the developer scene, hence the relaunch there and the return to
    /// the lobby.
    /// </summary>
    private static TestGame RewardTutorial() =>
        TestGame.InLobby(setup: new() { DevMode = true }).RelaunchIn(DeveloperScene.Name)
            .Tap("Reward Tutorial").Tap("Show in the Lobby").ArriveInLobby().Wait(1);

    private static TestGame MoreSettings() =>
        TestGame.InLobby(setup: new() { Settings = new ServiceSettings { Consent = new() { FormRequired = true } } })
            .Tap("settings").Tap("More Settings").Wait(1);

    private static TestGame NotSaving()
    {
        var disk = new FillingDisk(new MemoryDisk());
        var setup = new TestSetup { Host = options => options with { Disk = disk }, Prepare = GiveCareer };
        var game = TestGame.InLobby(25_250, 12, level: 9, setup);
        // The disk fills up only now, so that the lobby can open and the career be stored first.
        // Filling it sooner would make those writes meet a full disk too.
        disk.IsFull = true;
        return game.Tap("Kidnap").Wait(1.5f);
    }

    /// <summary>
    /// Adding the delegates runs GiveCareer first and then the caller's step, which can therefore
    /// override the career. With a null step, GiveCareer runs alone.
    /// </summary>
    private static TestGame Veteran(Action<App>? prepare = null) =>
        TestGame.InLobby(25_250, 12, level: 9, new() { Prepare = GiveCareer + prepare });

    private static void GiveCareer(App app)
    {
        Profile.IncreasePlayerStats(EPlayerStats.xp, 40);
        // The position in the array is the mode: mode 0 has 42 games started and 19 won, mode 1
        // has 128 and 71.
        foreach (var (mode, (played, won)) in new[] { (42, 19), (128, 71), (9, 2) }.Index())
        {
            Profile.SetPlayerStats(EPlayerStats.games_started, played, mode);
            Profile.SetPlayerStats(EPlayerStats.games_won, won, mode);
        }
    }
}
