/*
 * Opens a lobby with no coins for the daily reward tests and reads back the balances that a reward
 * has changed.
 */
using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Tests.Daily;

/// <summary>A lobby with empty pockets, so that the balance is what has been paid.</summary>
internal static class RewardLobby
{
    public static long Coins => Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: false);

    public static long Gems => Currency.GetCurrencyValue(ECurrency.gem, valueToDisplay: false);

    public static TestGame Open(int level = 1, params (string Key, string Text)[] remote) =>
        TestGame.InLobby(coins: 0, level: level, setup: new() { Prepare = app => Cache(app, remote) });

    /// <summary>
    /// Open runs this as Prepare; each text goes under REMOTE_CACHE plus its key.
    /// </summary>
    public static void Cache(App app, params (string Key, string Text)[] remote) =>
        Array.ForEach(remote, value => app.Prefs.SetString("REMOTE_CACHE" + value.Key, value.Text));
}
