/*
 * Sets up saved values before a test game starts and reads back scenes, balances and the device.
 * The setups run in the Prepare step, while the balances are read from the current game.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Services;
using Zelvik.Services.Device;

namespace Zelvik.Game.Tests.Shell;

/// <summary>What the lobby's tests set up and look at.</summary>
internal static class Lobbies
{
    public const string Main = TolvaneConstants.SceneNames.MAIN_SCENE;
    public const string Table = TolvaneConstants.SceneNames.GAME_SCENE;

    public static (long Coins, long Gems) Balances =>
        (Currency.GetCurrencyValue(ECurrency.coin, true), Currency.GetCurrencyValue(ECurrency.gem, true));

    public static LocalDevice Device => (LocalDevice)GameServices.Current.Device;

    /// <summary>
    /// Stores the json as a cached remote value, so a test can supply it without a download.
    /// </summary>
    public static TestSetup With(string remoteKey, string json) =>
        new() { Prepare = app => app.Prefs.SetString("REMOTE_CACHE" + remoteKey, json) };

    /// <summary>
    /// The experience is set first and the caller's own step runs after it, so that step can
    /// override it.
    /// </summary>
    public static TestGame BackFromTheTable(int lastLevel, long xp, bool devMode = false, Action<App>? prepare = null) =>
        TestGame.InLobby(level: lastLevel, setup: new()
        {
            DevMode = devMode,
            Prepare = (_ => Profile.SetPlayerStats(EPlayerStats.xp, xp)) + prepare,
        });

    /// <summary>
    /// Loads the main scene again without restarting the app.
    /// </summary>
    public static TestGame Revisit(this TestGame game)
    {
        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        return game.Step(2).ArriveInLobby();
    }
}
