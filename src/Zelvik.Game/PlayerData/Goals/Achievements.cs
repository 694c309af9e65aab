namespace Zelvik.Game.PlayerData.Goals;

/// <summary>Goals on the player's statistics and balances.</summary>
public static class Achievements
{
    public static Signal<IReadOnlyList<AchievementData>> OnAchievementListUpdated => Manager.OnAchievementListUpdated;

    /// <summary>Raised with an unlock identifier and the achievements of it that were just reached.</summary>
    public static Signal<string, IReadOnlyList<AchievementData>> OnAchievementCompleted => Manager.OnAchievementCompleted;

    public static bool AnyToClaim => GetAllAchievementsData().Any(achievement => achievement.CanClaim);

    private static AchievementsManager Manager => App.Current.Get<AchievementsManager>();

    public static void Init() => _ = Manager;

    public static IReadOnlyList<AchievementData> GetAllAchievementsData() => Manager.GetAllAchievementsData();

    /// <summary>The category's achievements with that target, or all of them if none has it.</summary>
    public static IReadOnlyList<AchievementData> GetAchievementsDataOfACategory(string unlockIdentifier, long unlockValue = 0) =>
        Manager.GetAchievementsDataOfACategory(unlockIdentifier, unlockValue);

    /// <summary>Call with the new total of a statistic or balance after changing it.</summary>
    public static void CheckIfAchievementMet(string unlockIdentifier, long value, string? gameMode = null) =>
        Manager.CheckIfAchievementMet(unlockIdentifier, value, gameMode);

    /// <summary>Marks the achievement claimed. Paying its rewards is up to <paramref name="onSuccess"/>.</summary>
    public static void Claim(AchievementData? dataToClaim, Action<AchievementData> onSuccess, Action<string> onFailed) =>
        Manager.ClaimAchievement(dataToClaim, onSuccess, onFailed);

    /// <summary>Adds one definition without storing it.</summary>
    public static void AddNewAchievement(AchievementData data) => Manager.AddNewAchievementData(data);

    /// <summary>Merges a downloaded list and stores the result.</summary>
    public static void AddNewAchievement(IReadOnlyList<AchievementData> downloaded) => Manager.AddNewAchievementData(downloaded);

    public static void RemoveAchievement(string achievementIdentifier) => Manager.RemoveAchievementData(achievementIdentifier);
}
