using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Ads.Offers;

/// <summary>
/// Turns the adverts that the game shows unasked into an offer: each counts towards a bundle, and this panel shows the progress
/// and pays. Whoever waits for the advert's close hears it only when the panel closes.
/// </summary>
public sealed class IntAdRewardProgress : Singleton<IntAdRewardProgress>
{
    private const float FillSeconds = 1;

    private readonly BundleLayout _view = new();
    private readonly AdBreakController _adBreak = BundleLayout.AdBreak();
    private readonly List<OwedReward> _unlocked = [];
    private bool _isPaying;

    /// <summary>From the advert break until its advert has been dealt with, views count towards the app-open bundles.</summary>
    public bool PanelAdBreakShown { get; private set; }

    private static AdsController Ads => AdsController.GetInstance()!;

    public static Node Build(bool testMode)
    {
        var progress = new IntAdRewardProgress();
        var node = new Node("Advert bundles", progress._view.Popup, progress._adBreak.Popup).Fill().With(progress);
        if (testMode)
        {
            progress._view.Popup.Add(BundleTestTools.ResetButton());
            node.Attach(new BundleTestTools(progress));
        }

        return node;
    }

    public static void ResetDataIntAdRewards() =>
        InterstitialRewardManager.GetRewardManagerInterstitial().GenerateNewBundleSet();

    public static void ResetDataAppOpenRewards() => InterstitialRewardManager.GetRewardManagerAppOpen().GenerateNewBundleSet();

    /// <summary>An advert break and its interstitial if they can earn something, or else the plain app-open advert.</summary>
    public void ShowAppOpenAd()
    {
        if (_view.Popup.IsOpen || _adBreak.Popup.IsOpen)
        {
            return;
        }

        if (InterstitialRewardManager.GetRewardManagerAppOpen().ActiveBundle is { } bundle
            && Ads.IsAnyInterstitialAdsLoaded()
            && Ads.IsIntAdsIntervalUpForAction(TolvaneConstants.LastGameAction))
        {
            PanelAdBreakShown = true;
            _adBreak.ShowAdBreakPanel(bundle.RewardList, () =>
                Ads.ShowInterstitialAds(TolvaneConstants.AdNetworkToShowInTransition));
        }
        else
        {
            Ads.ShowAppOpenAd();
        }
    }

    /// <param name="rewardConfirmed">Show no progress, and close without a press.</param>
    /// <param name="display">False fills the panel without opening it.</param>
    public void SetValues(
        int total, int completed, IReadOnlyList<CurrencyData> rewards, bool rewardConfirmed, bool display = true)
    {
        var hasRewards = rewards.Count > 0;
        var isComplete = hasRewards && completed == total;
        (_view.Offer.Active, _view.NoRewards.Active, _view.CloseButton.Active) = (hasRewards, !hasRewards, !hasRewards);
        _view.CloseButton.Text = isComplete ? "Tap to collect" : "Tap to close";
        _view.ProgressText.Text = isComplete
            ? "You can now collect the reward"
            : $"Watch {total - completed} more ad(s) to collect the reward";
        _view.Track.Active = total >= 2 && !rewardConfirmed;
        _view.CloseSlot.Active = _view.Track.Active || !hasRewards;
        BundleLayout.FillWithRewards(_view.Rewards, rewards);
        _adBreak.Popup.Active = false;
        if (display)
        {
            _view.Popup.Sorted(Layer.Loading).Open();
        }


        if (!hasRewards)
        {
            ReportsLog.AnalyticsLog(TolvaneConstants.INTERSTITIAL_REWARD_UNAVAILABLE);
        }
        else if (_view.Track.Active)
        {
            AnimateProgress(total, completed);
        }
        else
        {
            ReportsLog.AnalyticsLog(TolvaneConstants.INTERSTITIAL_REWARD_AUTO_COLLECT);
            Close();
        }
    }

    /// <summary>Pays the bundle that has just been unlocked, if there is one, and then closes.</summary>
    public void Close()
    {
        if (_isPaying || !_view.Popup.IsOpen)
        {
            return;
        }

        if (_unlocked.Count == 0)
        {
            Finish();
            return;
        }

        OwedReward[] rewards = [.. _unlocked];
        var inFlight = rewards.Length;
        _unlocked.Clear();
        (_isPaying, _view.CloseButton.Active) = (true, false);
        // The flying icons and their counters must be seen above the panel.
        _view.Popup.Order = Layer.Reward;
        foreach (var reward in rewards)
        {
            RewardCollectingScript.CollectCurrency(reward, onComplete: Landed);
        }

        void Landed()
        {
            if (--inFlight == 0)
            {
                Finish();
            }
        }
    }

    protected override void OnWake()
    {
        AdsController.UseInterstitialAdReward = true;
        Listen(AdsController.ActionInterstitialAdClosePending, CountView);
        Listen(AdsController.OnInterstitialAdClosed, _ => PanelAdBreakShown = false);
        Listen(Ads.ActionAppOpenAdPending, ShowAppOpenAd);
        Listen(InterstitialRewardManager.GetRewardManagerInterstitial().ActionRewardUnlocked, EnqueueRewards);
        Listen(InterstitialRewardManager.GetRewardManagerAppOpen().ActionRewardUnlocked, EnqueueRewards);
        Listen(_view.CloseButton.Clicked, Close);
    }

    private static ECurrency CurrencyOf(CurrencyData reward) => reward.identifier.ToLowerInvariant() switch
    {
        var name when name.Contains(nameof(ECurrency.coin)) => ECurrency.coin,
        var name when name.Contains(nameof(ECurrency.gem)) => ECurrency.gem,
        _ => ECurrency.none,
    };

    private void CountView()
    {
        var manager = PanelAdBreakShown
            ? InterstitialRewardManager.GetRewardManagerAppOpen()
            : InterstitialRewardManager.GetRewardManagerInterstitial();
        var bundle = manager.CountView() ?? new RewardBundle();
        SetValues(bundle.AdViewsToUnlock, bundle.AdViewCount, bundle.RewardList, bundle.RewardEveryTime);
    }

    // Owed in the frame that stores the last view, so that quitting before the press loses nothing.
    private void EnqueueRewards(RewardBundle bundle) =>
        _unlocked.AddRange(bundle.RewardList.Select(reward => OwedRewards.Owe(CurrencyOf(reward), reward.value)));

    private void AnimateProgress(int total, int completed)
    {
        _view.ShowMilestones(total, completed - 1);
        _view.Bar.Value = (completed - 1f) / total;
        _view.Bar.StopTweens();
        _view.Bar.TweenNumber(_view.Bar.Value, (float)completed / total, FillSeconds, value => _view.Bar.Value = value)
            .InRealTime()
            .OnComplete(() =>
            {
                _view.ShowMilestones(total, completed);
                _view.CloseButton.Active = true;
            });
    }

    private void Finish()
    {
        _isPaying = false;
        _view.Popup.Close();
        AdsController.OnInterstitialAdClosed.Raise(true);
        ReportsLog.AnalyticsLog(TolvaneConstants.INTERSTITIAL_REWARD_COLLECTED);
    }
}
