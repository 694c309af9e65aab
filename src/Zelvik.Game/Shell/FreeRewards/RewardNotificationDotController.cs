using Zelvik.Game.Shell.Lobby;

namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>The dot that says the free reward, or a slot of the chain, is still to be had.</summary>
public sealed class RewardNotificationDotController : TimedDot
{
    protected override bool IsLit =>
        HasFreeReward() || FreeRewardProgress.SlotsTaken < FreeRewardsHandler.Table.freeRewards.Length - 1;

    public static bool HasFreeReward() => FreeRewardProgress.IsGiftWaiting || FreeRewardProgress.IsResetDue;

    protected override void OnWake() => Listen(FreeRewardUIManager.ActionFreeRewardChanged, Refresh);
}
