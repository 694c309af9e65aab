/*
 * Turns a seed into a launched game. Launch draws from one Random in a fixed order, the service
 * settings first, so reordering or adding a draw changes what an old seed stands for. About one
 * seed in five starts from the bare setup; the others enter the lobby with drawn balances and are
 * then relaunched.
 */
using Zelvik.Game.Foundation.Remote;
using Zelvik.Services.Adverts;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Settings;

namespace Zelvik.TestHost.Roaming;

/// <summary>A player and a device chosen by a seed: new or returning, poor or rich, with services that work or do not.</summary>
public static class AnyPlayer
{
    public static TestGame Launch(int seed)
    {
        var random = new Random(seed);
        var setup = new TestSetup { Seed = seed, Scene = null, Settings = AnySettings(() => random.Next(8) == 0) };
        if (random.Next(5) == 0)
        {
            return new TestGame(setup);
        }

        var coins = random.GetItems<long>([0, 300, 5000, 80_000, 90_000_000], 1)[0];
        var game = TestGame.InLobby(coins, gems: random.Next(8), level: random.Next(1, 55), setup);
        // Has to go before the relaunch, so that the new start finds nothing cached under this
        // key.
        game.App.Prefs.Delete(RemoteConfigController.RemoteCacheKeyPrefix + "reward_popup_priority");
        return game.RelaunchIn(null);
    }

    /// <summary>
    /// Asks rarely afresh for each failure, so they come independently; adverts fail in all formats
    /// or in none.
    /// </summary>
    private static ServiceSettings AnySettings(Func<bool> rarely) => new()
    {
        Device = new() { Reachable = !rarely() },
        Store = new() { StartFailure = rarely() ? StoreStartFailure.PurchasingUnavailable : null },
        Adverts = new() { FailToLoad = rarely() ? [.. Enum.GetValues<AdvertFormat>()] : [] },
        Consent = new() { FormRequired = rarely(), FailToShow = rarely() },
    };
}
