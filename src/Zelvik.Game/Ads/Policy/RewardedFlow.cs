/*
 * Runs a rewarded advert as a small state machine: Show moves from idle to waiting for a load, or
 * straight on to showing when a network is ready. A load signal during the wait calls Show again.
 * The reward and the close arrive as separate signals, so _earned remembers the first until the
 * second comes. All endings go through Finish, which returns to idle, raises the result and pays
 * out the kinds that carry their own reward.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using static Zelvik.Game.Ads.AdsController;

namespace Zelvik.Game.Ads.Policy;

/// <summary>One attempt at a rewarded advert at a time. Every attempt ends in exactly one result.</summary>
internal sealed class RewardedFlow(AdsController ads, PlacementGate gate, AdCurtain curtain)
{
    private const string GraceTimeOut = "Key_wait_for_reward_ads_success_callback";
    private const float GraceSeconds = 1;
    private const int LongestWaitSeconds = 15;

    private Stage _stage;
    private RewardAdTypeEnum _kind;
    /// <summary>
    /// Set by the reward signal and read at the close. Each call of Show that gets past the stage
    /// check clears it.
    /// </summary>
    private bool _earned;

    private enum Stage
    {
        Idle,
        WaitingForLoad,
        Showing,
    }

    /// <summary>
    /// Show clamps this to between 0 and 15, so 20 becomes 15 and -1 becomes 0.
    /// </summary>
    public int WaitSeconds { get; set; } = 7;

    public bool IsUnderWay => _stage != Stage.Idle;

    public void Attach(AdNetworkInterface network)
    {
        network.OnRewardAdLoaded.Subscribe(ads, InformTheRewardAdsLoadStatus);
        network.OnRewardAdLoadFailed.Subscribe(ads, () => ReportsLog.AnalyticsLog(AnalyticsData.REWARD_AD_FAILED));
        network.OnRewardAdOpened.Subscribe(ads, curtain.HideLoading);
        network.OnRewardAdRewardSuccess.Subscribe(ads, RewardAdSuccessResult);
        network.OnRewardAdClosed.Subscribe(ads, RewardAdClosed);
    }

    public void Show(RewardAdTypeEnum kind, bool reloadIfNotLoaded)
    {
        // Only a showing advert blocks. A waiting attempt must pass, because the load signal
        // resumes it through this method, and a second caller simply replaces its kind.
        if (_stage == Stage.Showing)
        {
            return;
        }

        (_stage, _kind, _earned) = (Stage.WaitingForLoad, kind, false);
        if (!NetworkUtility.IsNetworkAvailable)
        {
            // The stage was set to waiting just above, because Finish does nothing when idle and
            // the caller would hear no result.
            Finish(false);
            curtain.InformNoInternet();
            return;
        }

        ReportsLog.CrashLog($"Reward ad showing of type : {kind}");
        curtain.ShowLoadingPanel(Math.Clamp(WaitSeconds, 0, LongestWaitSeconds), AdTypeEnum.Rewarded);
        if (ads.Networks.Choose(ads.GetAdRule().adNetworks.rewardAd, network => network.IsRewardAdLoaded()) is { } chosen)
        {
            // Set before the network is called, so that a close raised during the call is not
            // ignored.
            _stage = Stage.Showing;
            curtain.FullAdIsBeingShown();
            ReportsLog.AnalyticsLog(AnalyticsData.REWAARD_AD_ATTEMPT);
            chosen.ShowRewardAd();
        }
        else if (reloadIfNotLoaded || ads.Options.LoadRewardAdsOnDemandOnly)
        {
            // The attempt stays in its waiting stage. It ends by a load signal, the time-out or
            // MakeWay.
            ads.LoadRewardAdIfNotLoaded();
        }
    }

    /// <summary>Ends an attempt that still waits, so that the next has its result to itself. False while one shows.</summary>
    public bool MakeWay()
    {
        if (_stage == Stage.WaitingForLoad)
        {
            Finish(false);
        }

        return _stage == Stage.Idle;
    }

    public void TimedOut()
    {
        // Being offline is never forgiven, so switching the connection off does not earn a reward.
        var forgiven = ads.Options.GiveRewardsOnRewardAdWaitTimeOut && NetworkUtility.IsNetworkAvailable;
        Finish(forgiven);
        if (!forgiven)
        {
            curtain.InformNoInternet();
        }
    }

    public void InformTheRewardAdsLoadStatus()
    {
        var loaded = ads.IsRewardAdLoaded(anyAd: true);
        if (loaded && _stage == Stage.WaitingForLoad)
        {
            Show(_kind, reloadIfNotLoaded: false);
        }
        else
        {
            // Nobody is waiting or nothing is loaded, so the news only goes to those who show
            // whether an advert is available.
            ads.OnRewardAdsAvailableToView.Raise(loaded);
        }
    }

    private void RewardAdSuccessResult(bool watched)
    {
        curtain.ResetFullAdsShowingFlag();
        _earned = watched;
        // A failure ends the attempt at once, and a close that follows finds it idle. A success
        // does not end it: the result waits for the close.
        if (!watched)
        {
            ReportsLog.AnalyticsLog("REWARDED_AD_WATCH_FAILURE");
            Finish(false);
            return;
        }

        gate.UpdateNextIntAdLoadTime();
        ReportsLog.AnalyticsLog(AnalyticsData.REWARD_AD_SUCCESS);
        DailyViewCount.IncreaseRewardAdsViewedCount();
    }

    private void RewardAdClosed()
    {
        ReportsLog.CrashLog("Reward ad closed");
        // Drops a close whose attempt has already ended, by a reported failure or a time-out for
        // instance.
        if (_stage != Stage.Showing)
        {
            return;
        }

        if (_earned)
        {
            Succeed();
            return;
        }

        // A network may report the reward just after the close. Nothing can be pressed meanwhile, or a new attempt would hear
        // this one's result.
        curtain.ShowBlank();
        TaskTimeOut.NewTimeOut(GraceTimeOut, GraceSeconds, null, EndGrace);
    }

    private void EndGrace()
    {
        // The stage stayed at Showing during the grace second, so a late reward could still set
        // this. Without one, the attempt takes the same path as a reported failure.
        if (_earned)
        {
            Succeed();
        }
        else
        {
            RewardAdSuccessResult(false);
        }
    }

    private void Succeed()
    {
        Finish(true);
        // The reward already started the intervals. This starts them again from the end of the
        // advert.
        gate.UpdateNextIntAdLoadTime();
    }

    private void Finish(bool rewarded)
    {
        // Makes a second ending harmless: the first to arrive decides the result, and no reward is
        // paid twice.
        if (_stage == Stage.Idle)
        {
            return;
        }

        // Copied because a listener of the result may start a new attempt, which overwrites _kind.
        // The stage goes idle before the raise for the same reason, or that new attempt would be
        // turned away.
        var kind = _kind;
        _stage = Stage.Idle;
        TaskTimeOut.Cancel(GraceTimeOut);
        curtain.HideLoading();
        OnRewardAdsViewedSuccessfully.Raise(rewarded);
        // The default kind is paid nothing here and only has its result raised. Of the others,
        // autoCoinReward pays coins and the rest pay gems.
        if (rewarded && kind != RewardAdTypeEnum.@default)
        {
            var currency = kind == RewardAdTypeEnum.autoCoinReward ? ECurrency.coin : ECurrency.gem;
            RewardCollectingScript.CollectCurrency(ads.GetAdRule().RewardIn(currency), currency);
        }
    }
}
