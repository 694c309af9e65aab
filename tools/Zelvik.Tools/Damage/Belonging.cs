/*
 * Names what must outlive damage and how to read it from the running game. DamageCommand reads the
 * list once on a sound launch and again after each damaged one, and accepts a change only if the
 * spoiled value is in KeptIn. Those names must therefore equal DamageCase.Value exactly, including
 * the "remote " prefix.
 */
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Game.Shell.Daily;

namespace Zelvik.Tools.Damage;

/// <summary>Something that the player has, and the stored values without which it cannot be expected to last.</summary>
internal sealed record Belonging(string Name, Func<object> Read, params IReadOnlyList<string> KeptIn)
{
    private const string ProfileFile = "Key_player_info_save.txt";
    /// <summary>
    /// Listed under coins, gems and experience, so damage here excuses a change in any of them.
    /// </summary>
    private const string Owed = "key_owed_rewards";

    /// <summary>
    /// The order must stay fixed, as earlier readings are paired with it by position.
    /// </summary>
    public static IReadOnlyList<Belonging> All =>
    [
        new("coins", () => Holdings.InGame().Coins, "coin", Owed),
        new("gems", () => Holdings.InGame().Gems, "gem", Owed),
        new("experience", () => Holdings.InGame().Xp, ProfileFile, Owed),
        new("name", Profile.GetPlayerName, ProfileFile),
        new("games played", () => Profile.GetPlayerTotalStats(EPlayerStats.games_started), ProfileFile),
        new("claimed achievements", () => Achievements.GetAllAchievementsData().Count(goal => goal.claimed),
            "KEY_store_achievement_data.txt", "reset"),
        new("daily streak", () => DailyRewards.GetDailyRewardStreak(), "remote daily_rewards", "daily_reward_file.txt",
            "daily_reward_streak_day", "daily_reward_collect_status", "starting_date_for_daily_rewards"),
        new("round", () => TableScene.Current?.Game.ShuffledDeck.Count ?? 0,
            ConstantsZelvik.JStringGameData, ConstantsZelvik.JStringPlayersData),
    ];
}
