using System.Collections.Immutable;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The local player's name, picture and career statistics.</summary>
public static class Profile
{
    public static Signal<ProfileFullData> OnPlayerInfoUpdated => Manager.OnPlayerInfoUpdated;

    public static Signal<Art?> OnProfileImageUpdated => Manager.OnProfileImageUpdated;

    /// <summary>The avatar's picture. It is not stored, but set again after each start.</summary>
    public static Art? MySprite => Manager.MySprite;

    private static PlayerInfoManager Manager => App.Current.Get<PlayerInfoManager>();

    public static void Init() => _ = Manager;

    /// <summary>The live profile, not a copy.</summary>
    public static ProfileFullData GetProfileData() => Manager.GetProfileData();

    public static void SetPlayerData(ProfileFullData newData) => Manager.SetPlayerData(newData);

    public static string GetPlayerName() => Manager.GetPlayerName();

    public static void SetPlayerName(string playerName) => Manager.SetPlayerName(playerName);

    public static void SetAvatar(string avatarName, Art? sprite) => Manager.SetPlayerAvatar(avatarName, sprite);

    public static long GetPlayerStats(EPlayerStats stat, int gameMode) => Manager.GetStatValue(stat, gameMode);

    /// <summary>The sum over all careers; experience, level and mode points are those of the first career.</summary>
    public static long GetPlayerTotalStats(EPlayerStats stat) => Manager.GetPlayerTotalStats(stat);

    public static Career GetPlayerStatsOfAGameMode(EGameMode gameMode) => Manager.GetPlayerStatsOfAGameMode(gameMode);

    /// <summary>Experience goes to every career, whichever mode is named.</summary>
    public static void IncreasePlayerStats(EPlayerStats stat, long increasingValue, int gameMode = 0) =>
        Manager.IncreasePlayerStats(stat, increasingValue, gameMode);

    public static void SetPlayerStats(EPlayerStats stat, long value, int gameMode = 0) =>
        Manager.SetPlayerStats(stat, value, gameMode);

    public static ImmutableArray<long> GetXPForLevel() => LevelStats.Thresholds;
}
