/*
 * Shows one achievement as a row and lets the player claim it. OnWake fills the row from AchData
 * and connects the buttons. A claim goes through Achievements, which checks and stores it before
 * calling back, and only then does ClaimSuccess hand out the rewards and switch the row to
 * claimed.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>
/// One row of the achievements panel: a goal, the progress towards it, its rewards, and the button that claims them.
/// </summary>
public sealed class AchievementDetailsItem(AchievementData achData, AchievementPanelComponents panel) : Component
{
    private const long LargestInFull = 10_000;

    public AchievementData AchData { get; private set; } = achData;

    public required Label TxtTitle { get; init; }

    public required Label TxtProgress { get; init; }

    public required ProgressBar SliderProgress { get; init; }

    /// <summary>By kind of reward. They are also where the rewards fly from.</summary>
    public required IReadOnlyDictionary<string, RewardChip> RewardParts { get; init; }

    public required Node BgCompletedIndicator { get; init; }

    public required Node TxtClaimed { get; init; }

    public required Button BtnClaim { get; init; }

    public required Button BtnGo { get; init; }

    public void UpdateAchievementDetails(AchievementData data)
    {
        AchData = data;
        TxtTitle.Text = Markup.Literal(data.item.detail);
        foreach (var (kind, chip) in RewardParts)
        {
            // Shows the first reward of each kind. A kind the achievement does not give counts as
            // 0, which hides its chip.
            var amount = data.rewards.FirstOrDefault(reward => reward.Kind == kind)?.amount ?? 0;
            chip.Active = amount > 0;
            chip.Value.Text = NumberFormatter.FormatNumberToMillion(amount, kind == Rewards.Xp ? long.MaxValue : LargestInFull);
        }

        var goal = data.unlockCondition;
        // Compares the progress with the target instead of reading the locked flag. The two agree
        // after an unlock, because CheckIfCanClaim sets the progress to the target.
        SetUnlockState(goal.valueObtained >= goal.valueToUnlock, data.claimed);
        SetProgress(goal.valueObtained, goal.valueToUnlock);
    }

    public void ClaimAchievement() => Achievements.Claim(AchData, ClaimSuccess, ClaimFailed);

    public void BtnGoClicked() => panel.ClosePanelAchievement();

    public void SetUnlockState(bool isUnlocked, bool isClaimed)
    {
        // Exactly one of the claim button, the claimed text and the go button is active for any
        // pair of arguments.
        BgCompletedIndicator.Active = isUnlocked;
        BtnClaim.Active = isUnlocked && !isClaimed;
        TxtClaimed.Active = isUnlocked && isClaimed;
        BtnGo.Active = !isUnlocked;
    }

    public void SetProgress(long achievedValue, long targetValue)
    {
        TxtProgress.Text = string.Create(CultureInfo.InvariantCulture, $"{achievedValue} / {targetValue}");
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0. Progress beyond the target is held at 1, and a target of 0 or less shows a full
        // bar instead of being divided by.
        SliderProgress.Value = targetValue > 0 ? Math.Clamp((float)achievedValue / targetValue, 0, 1) : 1;
    }

    protected override void OnWake()
    {
        UpdateAchievementDetails(AchData);
        Listen(BtnClaim.Clicked, ClaimAchievement);
        Listen(BtnGo.Clicked, BtnGoClicked);
    }

    /// <summary>
    /// A refused claim is only logged, and the row keeps its current look.
    /// </summary>
    private static void ClaimFailed(string message) => PrintLog.Warning($"Failed to claim the achievement: {message}");

    private void ClaimSuccess(AchievementData data)
    {
        // Works on the record handed back by the claim, since AchData may be an older copy that a
        // download has replaced.
        foreach (var reward in OwedRewards.Owe(data.rewards))
        {
            // Each owed reward needs a chip of its kind in RewardParts, because a missing key
            // throws.
            RewardCollectingScript.CollectCurrency(reward, RewardParts[reward.Kind].Icon);
        }

        // The claimed flag is already set at this point, so the red dot that listens to this
        // signal counts correctly.
        AchievementDataHandler.GetInstance()?.ActionAchievementClaimed.Raise();
        // Set directly rather than read from AchData, whose own claimed flag stays false if the
        // listed record was a different object.
        SetUnlockState(isUnlocked: true, isClaimed: true);
    }
}
