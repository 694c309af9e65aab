/*
 * Forwards increases to the profile, for the mode being played unless a method names one. It also
 * moves statistics from single preference keys into a profile with one career per mode.
 * LoadOldPlayerStatsToNewData reads everything, stores profile and coins, and deletes the keys
 * last.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Rules.Scoring;
using static Zelvik.Game.Foundation.Settings.ConstantsZelvik;

namespace Zelvik.Game.Table.Statistics;

/// <summary>Adds to the career of the mode being played, and takes over the statistics of older installs.</summary>
public static class PlayerStatsUtility
{
    private const string KeyXp = TolvaneConstants.Key.KEY_USER_XP_VALUE;

    /// <summary>
    /// One record per mode. The keys are positional, so their order must match the parameters of
    /// OldKeys.
    /// </summary>
    private static readonly IReadOnlyList<OldKeys> OldCareers =
    [
        new(EGameMode.classic, KeyClassicPlayed, KeyClassicWinningGames, KeyClassicCoinsLost, KeyClassicCoinsWon, KeyClassicWon),
        new(EGameMode.murder, KeyMurderPlayed, KeyMurderWinningGames, KeyMurderCoinsLost, KeyMurderCoinsWon, KeyMurderWon),
        new(EGameMode.kidnap, KeyKidnapPlayed, KeyKidnapWinningGames, KeyKidnapCoinsLost, KeyKidnapCoinsWon, KeyKidnapWon),
    ];

    /// <summary>
    /// Keys outside the career records, listed so that the takeover deletes them too.
    /// </summary>
    private static readonly IReadOnlyList<string> OtherOldKeys =
        [KeyClassicLost, KeyMurderLost, KeyKidnapLost, KeyClassicDeclared, KeyMurderDeclared, KeyKidnapDeclared, KeyXp, KeyCoins];

    public static void IncrementGamePlayed() => Increase(EPlayerStats.games_started, 1);

    public static void IncrementGameDeclared() => Increase(EPlayerStats.game_declared, 1);

    public static void IncrementWinningGames() => Increase(EPlayerStats.games_won, 1);

    public static void IncrementCoins(long value) => Increase(EPlayerStats.coins_won, value);

    /// <summary>
    /// Goes to the kidnap career whatever GameMode says.
    /// </summary>
    public static void IncrementKidnapPoints(long value) =>
        Profile.IncreasePlayerStats(EPlayerStats.game_mode_point, value, (int)EGameMode.kidnap);

    public static void Increase(EPlayerStats stat, long amount) => Profile.IncreasePlayerStats(stat, amount, GameMode);

    public static void LoadOldPlayerStatsToNewData()
    {
        // With no games played under the old keys there is nothing to take over. Since the keys
        // are deleted at the end, a second call stops here too.
        if (OldCareers.Sum(keys => Stored(keys.Played)) <= 0)
        {
            return;
        }

        // Replaces the profile data as a whole. The careers are read while this object is built,
        // before any key is deleted.
        Profile.SetPlayerData(new ProfileFullData
        {
            id = "offline-player-00000",
            name = Profile.GetPlayerName(),
            avatar = Avatars.GetSelectedAvatar()?.id ?? "",
            stats = [.. OldCareers.Select(ReadCareer)],
        });
        // Without a stored balance the player gets DefaultCoins.
        Currency.SetCurrencyValue(ECurrency.coin, App.Current.Prefs.GetInt(KeyCoins, DefaultCoins));
        foreach (var key in OldCareers.SelectMany(keys => keys.All).Concat(OtherOldKeys))
        {
            App.Current.Prefs.Delete(key);
        }
    }

    /// <summary>
    /// A missing key counts as 0.
    /// </summary>
    private static long Stored(string key) => App.Current.Prefs.GetInt(key, 0);

    private static Career ReadCareer(OldKeys keys) => new()
    {
        mode = keys.Mode.ToString(),
        games_played = Stored(keys.Played),
        games_won = Stored(keys.Won),
        coins_lost = Stored(keys.CoinsLost),
        coins_won = Stored(keys.CoinsWon),
        game_declared = Stored(keys.Declared),
        xp = Stored(KeyXp),
    };

    private sealed record OldKeys(EGameMode Mode, string Played, string Won, string CoinsLost, string CoinsWon, string Declared)
    {
        /// <summary>
        /// The names to delete for one career; the mode is not a key.
        /// </summary>
        public string[] All => [Played, Won, CoinsLost, CoinsWon, Declared];
    }
}
