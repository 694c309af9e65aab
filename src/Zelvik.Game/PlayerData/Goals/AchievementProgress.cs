namespace Zelvik.Game.PlayerData.Goals;

/// <summary>What a check did to an achievement.</summary>
public enum AchievementProgress
{
    Unchanged,
    Unlocked,
    Recorded,
}
