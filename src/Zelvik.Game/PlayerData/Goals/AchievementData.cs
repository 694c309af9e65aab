/*
 * Tracks one goal from locked through unlocked to claimed. CheckIfCanClaim moves the progress and
 * unlocks at the target, AchievementsManager sets claimed, and CanClaim is true only between those
 * two steps. HasSameGoalAs and TakeProgressOf let a new definition take over from an old one
 * without losing what the player has done.
 */
using System.Text.Json.Serialization;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>One achievement: its goal, its rewards and how far the player has come.</summary>
public sealed class AchievementData
{
    public string achievementName { get; set; } = "";
    public InfoData item { get; set; } = new();
    public RewardData[] rewards { get; set; } = [];
    public bool locked { get; set; } = true;
    public bool claimed { get; set; }
    public UnlockCondition unlockCondition { get; set; } = new();

    [JsonIgnore]
    public bool CanClaim => !locked && !claimed;

    /// <summary>Records the current total of this achievement's statistic. Progress only ever rises.</summary>
    public AchievementProgress CheckIfCanClaim(long value, string? gameMode)
    {
        var goal = unlockCondition;
        // A goal without a game mode counts in every mode. One with a mode ignores checks for
        // another mode or for none.
        if (!string.IsNullOrEmpty(goal.gameMode) && goal.gameMode != gameMode)
        {
            return AchievementProgress.Unchanged;
        }
        // With a target of 100 and 40 obtained, a value of 30 changes nothing, 70 is recorded, and
        // 120 unlocks with the progress held at 100. The claimed and locked flags are not looked
        // at here, so the caller has to leave out finished achievements or they would report
        // Unlocked again.
        if (value >= goal.valueToUnlock)
        {
            goal.valueObtained = goal.valueToUnlock;
            UnlockItem();
            return AchievementProgress.Unlocked;
        }
        if (value <= goal.valueObtained)
        {
            return AchievementProgress.Unchanged;
        }
        goal.valueObtained = value;
        return AchievementProgress.Recorded;
    }

    public void UnlockItem() => locked = false;

    public void Reset() => (unlockCondition.valueObtained, locked, claimed) = (0, true, false);

    public bool HasSameGoalAs(AchievementData other) =>
        unlockCondition.identifier == other.unlockCondition.identifier
        && unlockCondition.valueToUnlock == other.unlockCondition.valueToUnlock;

    /// <summary>
    /// AchievementList calls this after HasSameGoalAs has matched, so the copied progress still
    /// fits the target.
    /// </summary>
    public void TakeProgressOf(AchievementData other) =>
        (unlockCondition.valueObtained, locked, claimed) = (other.unlockCondition.valueObtained, other.locked, other.claimed);
}
