using Zelvik.Game.Ads;

namespace Zelvik.Game.Table;

/// <summary>The rewarded advert that the table's panels offer: for a game's gem fee, or for another maal.</summary>
internal static class TableAdverts
{
    public static void Watch(IOwner owner, Action<bool> onResult)
    {
        ReportsLog.AnalyticsLog(TolvaneConstants.REWARD_AD_ATTEMPT + TolvaneConstants.FROM_GAME_OPTIONS_PANEL);
        TolvaneConstants.RewardedAdCalledFrom = TolvaneConstants.FROM_GAME_OPTIONS_PANEL;
        AdsController.WatchRewardAd(owner, Ended, reloadIfNotLoaded: false);

        void Ended(bool watched)
        {
            if (!watched)
            {
                PrintLog.Warning("Reward ad failed to watch. Failed to claim the reward");
            }

            onResult(watched);
        }
    }
}
