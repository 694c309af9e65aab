using System.Globalization;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>
/// One row of the achievements panel: a goal, the progress towards it, its rewards, and the button that claims them.
/// </summary>
public sealed class AchievementDetailsItem(AchievementData achData) : Component
{
    public required Label TxtTitle { get; init; }

    public required Label TxtProgress { get; init; }

    public required ProgressBar SliderProgress { get; init; }

    /// <summary>By kind of reward. They are also where the rewards fly from.</summary>
    public required IReadOnlyDictionary<string, RewardChip> RewardParts { get; init; }

    public required Node BgCompletedIndicator { get; init; }

    public required Node TxtClaimed { get; init; }

    public required Button BtnClaim { get; init; }

    public required Button BtnGo { get; init; }

    protected override void OnWake()
    {
        var goal = achData.unlockCondition;
        TxtTitle.Text = Markup.Literal(achData.item.detail);
        foreach (var (kind, chip) in RewardParts)
        {
            var amount = achData.rewards.FirstOrDefault(reward => reward.Kind == kind)?.amount ?? 0;
            chip.Active = amount > 0;
            chip.Value.Text = NumberFormatter.FormatNumberToMillion(amount, kind == Rewards.Xp ? long.MaxValue : 10_000);
        }
        SetUnlockState(goal.valueObtained >= goal.valueToUnlock, achData.claimed);
        SetProgress(goal.valueObtained, goal.valueToUnlock);
        Listen(BtnClaim.Clicked, () => Achievements.Claim(achData, ClaimSuccess, ClaimFailed));
    }

    private static void ClaimFailed(string message) => PrintLog.Warning($"Failed to claim the achievement: {message}");

    private void ClaimSuccess(AchievementData data)
    {
        foreach (var reward in OwedRewards.Owe(data.rewards))
        {
            RewardCollectingScript.CollectCurrency(reward, RewardParts[reward.Kind].Icon);
        }
        AchievementDataHandler.GetInstance()?.ActionAchievementClaimed.Raise();
        SetUnlockState(isUnlocked: true, isClaimed: true);
    }

    private void SetUnlockState(bool isUnlocked, bool isClaimed)
    {
        BgCompletedIndicator.Active = isUnlocked;
        BtnClaim.Active = isUnlocked && !isClaimed;
        TxtClaimed.Active = isUnlocked && isClaimed;
        BtnGo.Active = !isUnlocked;
    }

    private void SetProgress(long achievedValue, long targetValue)
    {
        TxtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{achievedValue} / {targetValue}");
        SliderProgress.Value = targetValue > 0 ? Math.Clamp((float)achievedValue / targetValue, 0, 1) : 1;
    }
}
