/*
 * Drives the daily-reward panel from DailyRewards. Enabling it loads the data, and later updates
 * take the same path through DataUpdated, which refills the day cells and then the streak. A click
 * branches on the day's status: a collectable day is claimed directly, while a missed one is
 * remembered and goes through a confirmation dialog and a rewarded advert. A successful claim on
 * either route ends in ClaimSuccess, which offers the coins and reloads the panel.
 */
using System.Globalization;
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.Lobby;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>The daily-reward panel: claims today, catches a missed day up for an advert, and pays the coins.</summary>
public sealed class DailyRewardListViewController(DailyRewardsLayout view)
    : ItemListController<DailyRewardsData, DailyRewardItemView>(view.Days, DailyRewardItemView.Build)
{
    private DailyRewardsData? _dailyRewardToClaim;
    /// <summary>
    /// Stays true until streak rewards have been loaded once. It belongs to the controller, so
    /// closing and reopening the panel does not set it back.
    /// </summary>
    private bool _firstTimeStreakUpdating = true;

    public void DisableThePanel() => Node.Active = false;

    protected override void OnWake()
    {
        Listen(view.CatchUpDialog.RewardVideoButton.Clicked, ShowRewardAds);
        if (DailyRewards.Config.Testing)
        {
            Node.Add(TestDatePanel.Build());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Fills the panel at once instead of waiting for an update. The subscriptions below are
        // bound to WhileEnabled, so they are made anew on each enabling.
        ReloadData();
        DailyRewards.OnDailyRewardsWithStreakUpdated.Subscribe(WhileEnabled, DataUpdated);
        DailyRewards.OnStreakUpdated.Subscribe(WhileEnabled, StreakUpdated);
        AdsController.GetInstance()?.LoadRewardAdIfNotLoaded();
    }

    protected override void OnDisable()
    {
        // The lobby page is rearranged only while it exists and is enabled, as the panel can also
        // be disabled when the page is not showing.
        if (ManageTheItemsOnScreen.GetInstance() is { IsEnabled: true } page)
        {
            page.RearrangeTheMiddleItems();
        }
    }

    /// <summary>
    /// Adds up the coin rewards of a day. A reward whose item is a currency is matched by that
    /// item's identifier, and the rest by the reward's own itemIdentifier. Coin rewards of 500 and
    /// 200 beside 5 gems give 700. The warning concerns rewards that are neither a currency item
    /// nor of the coin kind.
    /// </summary>
    private static long CoinsOf(DailyRewardsData day)
    {
        if (day.rewards.Any(reward => reward.item is not { is_currency: 1 } && reward.Kind != Rewards.Coin))
        {
            PrintLog.Warning("Reward to obtain is not currency so ignoring it for now.");
        }

        return day.rewards
            .Where(reward => (reward.item is { is_currency: 1 } item ? item.identifier : reward.itemIdentifier) == Rewards.Coin)
            .Sum(reward => reward.amount);
    }

    private static void Refuse(string reason)
    {
        PrintLog.Warning(reason);
        ToastMessage.GetInstance()?.ShowNotification(reason, null, ToastType.alert);
    }

    private static void ClaimFailure(string reason) => PrintLog.Log($"claim failed{reason}");

    private void ShowRewardAds() => AdsController.WatchRewardAd(WhileEnabled, RewardAdWatched);

    private void ShowNoDataPanel(bool show) => view.NoResultPanel.Active = show;

    private void StreakUpdated(int streak) => view.Streak.SetTheProgressValue(streak);

    private void ReloadData() => DataUpdated(DailyRewards.GetDailyRewardsWithStreakRewards());

    private void DataUpdated(DailyRewardsWithStreakRewards set)
    {
        ManageTheList(set.dailyRewards, AfterManaged);
        LoadStreakRewards(set);
    }

    private void AfterManaged()
    {
        var start = DailyRewards.Config.ShowActualDate ? DailyRewards.GetDailyRewardStartingDate() : DateTime.MinValue;
        // Zip stops at the shorter sequence, so the number of cells is set from the number of days
        // before the two are paired by position.
        EnableTotalItems(DataList.Count);
        foreach (var (day, cell) in DataList.Zip(ViewItemList))
        {
            cell.SetData(day, ItemSelected, start, isLast: day == DataList[^1]);
        }

        // The cell to mark is the first collectable day, or failing that the first missed day open
        // for catching up. With collected, missedToCollect, canCollect the indexes are today = 2
        // and next = 2; if the third were cantCollect, today would be -1 and next 1.
        var today = DataList.FindIndex(day => day.collectStatus == CollectStatus.canCollect);
        var next = today >= 0 ? today : DataList.FindIndex(day => day.collectStatus == CollectStatus.missedToCollect);
        // When neither search matches, next is -1 and ElementAtOrDefault gives null, so no cell is
        // marked. This has to follow the loop above, because applying a status hides the
        // indicator.
        ViewItemList.ElementAtOrDefault(next)?.ShowCollectIndicator(missedToCollect: today < 0);
        ShowNoDataPanel(DataList.Count == 0);
        view.Hint.Text = today >= 0 ? "Today's gift is ready. Every day brings a bigger one!"
            : next >= 0 ? "Missed a day? Watch an ad to catch up."
            : "Come back tomorrow for your next gift.";
    }

    private void LoadStreakRewards(DailyRewardsWithStreakRewards set)
    {
        // Without milestones the streak row is hidden and the streak is not read, which also
        // leaves the first-time flag as it was.
        view.Streak.Node.Active = set.streakRewards.Count > 0;
        if (view.Streak.Node.Active)
        {
            var streak = DailyRewards.GetDailyRewardStreak();
            view.Streak.SetData(set.streakRewards, set.dailyRewards.Count, streak, _firstTimeStreakUpdating || streak <= 0);
            StreakUpdated(streak);
            _firstTimeStreakUpdating = false;
        }
    }

    private void ItemSelected(DailyRewardsData day)
    {
        switch (day.collectStatus)
        {
            case CollectStatus.canCollect:
                ReportsLog.AnalyticsLog("daily_reward_collected", "day", day.day);
                DailyRewards.ClaimTheDailyReward(day, claimed => ClaimSuccess(claimed, catchUpReward: false), ClaimFailure);
                break;
            case CollectStatus.missedToCollect:
                ReportsLog.AnalyticsLog("daily_reward_catchup_attempt", "day", day.day);
                ClaimAfterRewardAds(day);
                break;
            case CollectStatus.cantCollect:
                Refuse("Item can't be collected today");
                break;
            case CollectStatus.collected:
                Refuse("Item already collected");
                break;
            // missedCantCollect ends up here: it is logged without the toast that the two refusals
            // above show.
            default:
                PrintLog.Warning("Item missed to collect so can't collect it now");
                break;
        }
    }

    private void ClaimAfterRewardAds(DailyRewardsData day)
    {
        // The advert's callback brings only success or failure, so the day has to be remembered
        // here.
        _dailyRewardToClaim = day;
        // The day must hold at least one reward. The dialog shows the first, and an identifier
        // other than coin is pictured as gems.
        var reward = day.rewards[0];
        var currency = reward.itemIdentifier == Rewards.Coin ? ECurrency.coin : ECurrency.gem;
        ShowConfirmationPanelForCatchUp(
            reward.amount, Images.GetImage(CurrencyNames.GetCurrencyImageName(reward.amount, currency)));
        ReportsLog.AnalyticsLog(REWARD_AD_ATTEMPT + FROM_DAILY_REWARDS_CATCHUP);
        RewardedAdCalledFrom = FROM_DAILY_REWARDS_CATCHUP;
    }

    private void ShowConfirmationPanelForCatchUp(long missedRewardValue, Art? image)
    {
        var amount = missedRewardValue.ToString(CultureInfo.InvariantCulture);
        view.CatchUpDialog.SetData(new AdConfirmativePanelMessage
        {
            title = "Collect missed reward ?",
            message = amount,
            image = image,
            canCloseWithOverlayPanel = true,
            AnalyticsLogMsg = FROM_DAILY_REWARDS_CATCHUP,
        });
        // SetData has already put in the plain amount; this call comes second to replace it with
        // the bold, gold, prize-sized text.
        view.CatchUpDialog.SetMessage($"<b>{amount}</b>".Colored(Palette.GoldLight), TextStyles.Prize.Size);
    }

    // After a failure the dialog stays open, so the day is kept for another try.
    private void RewardAdWatched(bool success)
    {
        if (success)
        {
            DailyRewards.ClaimMissedReward(_dailyRewardToClaim, day => ClaimSuccess(day, catchUpReward: true), ClaimFailure);
        }
        else
        {
            PrintLog.Warning("Reward ad failed to watch. Failed to claim the reward");
        }
    }

    private void ClaimSuccess(DailyRewardsData day, bool catchUpReward)
    {
        // The pattern tests the sum and names it in one step. A day without coins skips the
        // collecting panel and goes straight to the reload.
        if (CoinsOf(day) is > 0 and var coins)
        {
            RewardCollectingScript.ShowPanelToCollectCurrency(coins, ECurrency.coin, new()
            {
                Multiplier = RemoteConfigHelper.CollectRewardMultiplierDailyReward,
                AnalyticsTag = catchUpReward ? FROM_DAILY_REWARDS_CATCHUP : FROM_DAILY_REWARDS,
            });
        }

        PrintLog.Log($"claim success for {day.detail}");
        // The claim changes the day's status and possibly the streak, so cells, hint and indicator
        // are all built again from fresh data.
        ReloadData();
    }
}
