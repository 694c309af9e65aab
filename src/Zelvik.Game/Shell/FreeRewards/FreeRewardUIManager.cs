/*
 * Runs the free-rewards panel, turning stored progress into what the view shows and clicks into
 * new progress. OnWake subscribes to the timer and buttons; each OnEnable refills the rewards,
 * applies a reset that is due, and starts one of two clocks: a per-frame countdown to midnight or
 * the saved interval timer. Claims and resets write to FreeRewardProgress first and then call
 * ShowProgress, which redraws from it and raises ActionFreeRewardChanged for listeners such as the
 * notification dot.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>
/// The free-rewards panel: one gift for a tap, then a chain of rewards for adverts. All of them come back after the table's
/// interval or at midnight, or at once for an advert.
/// </summary>
public sealed class FreeRewardUIManager(FreeRewardsLayout view) : Component
{
    private const float LightsSeconds = 3;

    private readonly CountDownTimer _timer = FreeRewardProgress.NewTimer();
    /// <summary>
    /// Set by FillRewards on each enable; the click handler and GiftCurrency depend on it.
    /// </summary>
    private FreeReward _gift;

    public static Signal ActionFreeRewardChanged => App.Get<Signals>().Changed;

    private static bool ResetsAtMidnight => FreeRewardsHandler.Table.resetRewardsOnMidnight;

    private ECurrency GiftCurrency => _gift.is_coin ? ECurrency.coin : ECurrency.gem;

    public void ClosePanel() => view.Popup.Close();

    protected override void OnWake()
    {
        Node.Attach(_timer);
        Listen(_timer.OnTimerValueUpdated, ShowTimeLeft);
        Listen(_timer.OnTimerIsUp, ResetFreeRewardAllowClaim);
        Listen(view.GiftButton.Clicked, BtnFreeRewardClicked);
        Listen(view.ResetButton.Clicked, BtnResetWithAdClicked);
    }

    protected override void OnEnable()
    {
        FillRewards();
        // Sweeps the lit string from empty to full in three seconds and back again, for as long as
        // the panel is enabled.
        WhileEnabled.TweenNumber(0, 1, LightsSeconds, lit => view.LightsOnImage.FillAmount = lit).Eased(Ease.Linear).Yoyo();
        if (FreeRewardProgress.IsResetDue)
        {
            ResetFreeRewardAllowClaim();
        }
        else
        {
            ShowProgress();
        }

        // Must follow the check above: in midnight mode a reset is due while today's number
        // exceeds the stored one, and this call makes them equal.
        FreeRewardProgress.StampToday();
        if (ResetsAtMidnight)
        {
            WhileEnabled.EachFrame(CountDownToMidnight);
        }
        else
        {
            // Continues the saved countdown instead of beginning a new interval, so reopening the
            // panel does not lengthen the wait.
            _timer.StartTimer(continueTimer: true);
        }
    }

    protected override void OnDisable() => _timer.KillCountDown();

    private void FillRewards()
    {
        // Entry 0 is the gift and the rest form the chain, so chain slot 0 is table entry 1. The
        // list must have at least one entry.
        var rewards = FreeRewardsHandler.GetFreeRewardsList(adjustedWithLevel: true);
        _gift = rewards[0];
        view.GiftAmount.Text = NumberFormatter.FormatNumberTo3Char(_gift.reward_value);
        view.GiftPicture.Art = Images.GetImage(CurrencyNames.GetCurrencyImageName(_gift.reward_value, GiftCurrency));
        view.Chain.Build(rewards.Skip(1), ClaimCurrentRewardAfterWatchingAd);
    }

    private void ShowProgress()
    {
        view.UpdateFreeRewardBtnState(FreeRewardProgress.IsGiftWaiting);
        view.Chain.UnlockNextAdReward(FreeRewardProgress.SlotsTaken);
        // Resetting is offered only when there is something to bring back: a taken gift or at
        // least one taken slot.
        view.ResetButton.Active = !FreeRewardProgress.IsGiftWaiting || FreeRewardProgress.SlotsTaken > 0;
        ActionFreeRewardChanged.Raise();
    }

    private void ShowTimeLeft(long seconds) =>
        (view.Timer.Active, view.TimerText.Text) = (true, DateAndTimeHelper.SecondsToMinutesString(seconds));

    /// <summary>
    /// Runs every frame, so a panel left open past midnight resets by itself. The reset stamps the
    /// new day, which makes the condition false on the next frame. It also hides the timer, and the
    /// last line shows it again.
    /// </summary>
    private void CountDownToMidnight()
    {
        if (ResetsAtMidnight && FreeRewardProgress.IsResetDue)
        {
            ResetFreeRewardAllowClaim();
        }

        ShowTimeLeft(DateAndTimeHelper.GetTickInSecond(DateAndTimeHelper.GetTodayRemainingTimeTillMidnight()));
    }

    private void BtnFreeRewardClicked()
    {
        ReportsLog.AnalyticsLog(TolvaneConstants.FREE_REWARD_CLICKED);
        RewardCollectingScript.ShowPanelToCollectCurrency(
            _gift.reward_value, GiftCurrency, new() { Multiplier = RemoteConfigHelper.CollectMultiplierFreeRewards });
        FreeRewardProgress.IsGiftWaiting = false;
        ResetAndStartFreeRewardsTimer();
        ShowProgress();
    }

    /// <summary>
    /// Hears twice about a slot. The first call, with true, stores the progress without redrawing;
    /// the second, with false, shows it.
    /// </summary>
    private void ClaimCurrentRewardAfterWatchingAd(int slot, bool updateDataOnly)
    {
        if (!updateDataOnly)
        {
            ShowProgress();
            return;
        }

        // If everything came back while the advert was playing, the new chain stays whole.
        if (slot == FreeRewardProgress.SlotsTaken)
        {
            // With two slots taken, slot 2 raises the count to 3. After a reset to 0, slot 2 no
            // longer matches and the count stays at 0.
            FreeRewardProgress.SlotsTaken++;
        }

        // The first slot restarts the interval, as the gift does; later slots leave the running
        // countdown alone.
        if (slot == 0)
        {
            ResetAndStartFreeRewardsTimer();
        }
    }

    private void ResetAndStartFreeRewardsTimer()
    {
        // The midnight mode needs no interval timer, as its countdown comes from the clock.
        if (!ResetsAtMidnight)
        {
            _timer.ResetAndRestartTimer(FreeRewardsHandler.Table.freeRewardsResetInterval);
        }
    }

    private void BtnResetWithAdClicked() => AdsController.WatchRewardAd(WhileEnabled, RewardAdWatched, reloadIfNotLoaded: false);

    private void RewardAdWatched(bool success)
    {
        if (success)
        {
            ResetFreeRewardAllowClaim();
        }
        else
        {
            PrintLog.Warning("Reward ad failed to watch. Failed to claim the reward");
        }
    }

    /// <summary>
    /// Used by the interval timer, the midnight check, the advert and OnEnable. Storage is reset
    /// first because ShowProgress reads it. The interval timer is stopped and cleared but not
    /// restarted here; claiming the gift or slot 0 does that.
    /// </summary>
    private void ResetFreeRewardAllowClaim()
    {
        FreeRewardProgress.Reset();
        _timer.KillCountDown();
        _timer.ResetTimer();
        view.Timer.Active = false;
        ShowProgress();
    }

    /// <summary>
    /// The private type behind the App.Get lookup, so outside code reaches the signal only through
    /// ActionFreeRewardChanged.
    /// </summary>
    private sealed class Signals
    {
        public Signal Changed { get; } = new();
    }
}
