using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.Ads.Policy;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Services;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads;

/// <summary>
/// The advert policy. Screens ask it whether a placement may show an advert, ask it to show one and listen to its signals; they
/// never talk to a network.
/// </summary>
public sealed class AdsController : Singleton<AdsController>
{
    private const float SecondsBetweenNetworks = 3;

    private readonly PlacementGate _gate;
    private readonly AdCurtain _curtain;
    private readonly InterstitialFlow _interstitials;
    private readonly RewardedFlow _rewarded;
    private AdRules _rules = new();

    /// <param name="networks">In order of priority.</param>
    public AdsController(AdOptions options, IReadOnlyList<AdNetworkInterface> networks, LoadingPanel loadingPanel)
    {
        (Options, Networks) = (options, networks);
        _gate = new PlacementGate(() => _rules.adPlacements);
        _curtain = new AdCurtain(loadingPanel);
        _interstitials = new InterstitialFlow(this, _gate, _curtain);
        _rewarded = new RewardedFlow(this, _gate, _curtain);
        Banners = new BannerFlow(this);
    }

    /// <summary>What the controller itself pays for a watched advert. With the default kind the caller pays.</summary>
    public enum RewardAdTypeEnum
    {
        @default,
        autoCoinReward,
        autoGemReward,
    }

    public static Signal OnInterstitialAdOpened => Events.InterstitialOpened;

    /// <summary>Ends every request for an interstitial: true after it was shown, false when it was not.</summary>
    public static Signal<bool> OnInterstitialAdClosed => Events.InterstitialClosed;

    public static Signal<string> OnInterstitialAdFailedToLoad => Events.InterstitialFailedToLoad;

    public static Signal<string> OnInterstitialAdFailedToShow => Events.InterstitialFailedToShow;

    /// <summary>Under <see cref="UseInterstitialAdReward"/>, hears a close first and must pass it on when it is done.</summary>
    public static Signal ActionInterstitialAdClosePending => Events.InterstitialClosePending;

    public static bool UseInterstitialAdReward
    {
        get => Events.UseInterstitialAdReward;
        set => Events.UseInterstitialAdReward = value;
    }

    /// <summary>Ends every attempt at a rewarded advert: true when the reward is due.</summary>
    public static Signal<bool> OnRewardAdsViewedSuccessfully => Events.RewardedResult;

    /// <summary>Raised when a rewarded advert has loaded that nobody is waiting for.</summary>
    public Signal<bool> OnRewardAdsAvailableToView { get; } = new();

    /// <summary>Raised when the player comes back to the game and an app-open advert is allowed.</summary>
    public Signal ActionAppOpenAdPending { get; } = new();

    public AdOptions Options { get; }

    public IReadOnlyList<AdNetworkInterface> Networks { get; }

    public BannerFlow Banners { get; }

    public bool IsTestMode => Options.IsTestMode;

    public bool IsInitialized { get; private set; }

    /// <summary>The currency on offer for a rewarded advert.</summary>
    public ECurrency CurrencyType { get; set; }

    private static AdEvents Events => App.Get<AdEvents>();

    /// <summary>Shows a rewarded advert and tells the owner the result of this one attempt.</summary>
    public static void WatchRewardAd(
        IOwner owner, Action<bool> onResult, RewardAdTypeEnum kind = RewardAdTypeEnum.@default, bool reloadIfNotLoaded = true)
    {
        if (GetInstance() is not { } ads)
        {
            onResult(false);
            return;
        }

        OnRewardAdsViewedSuccessfully.Once(owner, onResult);
        ads.ShowRewardAds(kind, reloadIfNotLoaded);
    }

    public void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        DailyViewCount.Refresh();
        Listen(AppFocusInformer.OnApplicationFocusChanged, AppFocusChanged);
        Run(StartNetworks);
    }

    public AdRules GetAdRule() => _rules;

    public void SetAdRule(AdRules rules) => _rules = rules;

    public void RemoteDataFetched()
    {
        if (RemoteConfigHelper.AdNetworksData is not { } networks)
        {
            return;
        }

        _rules.adNetworks = networks;
        _rewarded.WaitSeconds = RemoteConfigHelper.RewardedAdLoadTimeout;
        RemoteAdRules.ApplyRewards(_rules);
        if (RemoteAdRules.ApplyPlacements(_rules.adPlacements))
        {
            _gate.StartSession();
            RemoteAdRules.ApplyExtras(_rules);
        }
    }

    public bool IsIntAdsIntervalUpForAction(GameActionsEnum action) => _gate.IsOpen(action);

    /// <summary>The earliest moment of the next advert of an action that has a placement rule.</summary>
    public DateTime NextAdTime(GameActionsEnum action) => _gate.NextTime(action);

    public void UpdateNextIntAdLoadTime() => _gate.RestartIntervals();

    public bool CanShowAdsAtGameStart()
    {
        if (_gate.IsOpen(GameActionsEnum.game_start))
        {
            TolvaneConstants.AdNetworkToShowInTransition = _rules.adNetworks.start;
        }

        return CanShowAdsAt(GameActionsEnum.game_start);
    }

    public bool CanShowAdsAtNewGame() => CanShowAdsAt(GameActionsEnum.new_game);

    public bool CanShowAdsAtGameEnd() => CanShowAdsAt(GameActionsEnum.end_game);

    public bool CanShowAdsAtGameDiscard() => CanShowAdsAt(GameActionsEnum.game_exit);

    public bool IsAnyInterstitialAdsLoaded() => Networks.Any(network => network.IsInterstitialAdLoaded());

    public void LoadInterstitialAdsIfNotLoaded()
    {
        foreach (var network in _gate.IsOpen(TolvaneConstants.LastGameAction) ? Networks : [])
        {
            network.LoadInterstitialAdIfNotLoaded(forRoundComplete: false);
        }
    }

    /// <summary>The first request of a run only starts the rules' waits. A refusal is reported before this returns.</summary>
    public void ShowInterstitialAds(string? network, bool forRoundComplete = false) =>
        _interstitials.Show(network, forRoundComplete);

    public void ShowAdGameReplay()
    {
        ReportsLog.CrashLog("trying ad showing new game");
        ShowIfSet(_rules.adPlacements.int_ad_rule_new_game, "new game", () => ShowInterstitialAds(_rules.adNetworks.restart));
    }

    public void ShowInterstitialAd_NextRound()
    {
        ReportsLog.CrashLog("trying ad showing next round");
        ShowIfSet(_rules.adPlacements.int_ad_rule_next_round, "game next round", () =>
            ShowInterstitialAds(_rules.adNetworks.nextRound, forRoundComplete: true));
    }

    public void ShowRewardAds(RewardAdTypeEnum rewardAdType, bool reloadIfNotLoaded) =>
        _rewarded.Show(rewardAdType, reloadIfNotLoaded);

    /// <param name="anyAd">False asks only the network that the rules prefer.</param>
    public bool IsRewardAdLoaded(bool anyAd = true) =>
        Networks.Any(network => (anyAd || network.AdNetwork == _rules.adNetworks.rewardAd) && network.IsRewardAdLoaded());

    public void LoadRewardAdIfNotLoaded()
    {
        foreach (var network in Networks)
        {
            network.LoadRewardAdIfNotLoaded();
        }
    }

    /// <summary>The daily limit is counted but not enforced.</summary>
    public bool IsRewardAdsLimitReached() => false;

    public bool CanShowAppOpenAd() => _rules.adPlacements.app_open_ad_rule.show;

    public void ShowAppOpenAd() => Networks.FirstOrDefault(network => network.IsAppOpenAdLoaded())?.ShowAppOpenAds();

    public void HideBannerAd() => Banners.HideBannerAd();

    /// <summary>Keeps app-open adverts away, as during a purchase, until <see cref="ResetFullAdsShowingFlag"/>.</summary>
    public void FullAdIsBeingShown() => _curtain.SetFlag();

    public bool IsFullAdsShowing() => _curtain.IsFullAdShowing;

    public void ResetFullAdsShowingFlag(bool force = false) => _curtain.ResetFlag(force);

    public void InformNoInternet() => _curtain.InformNoInternet();

    public bool MustShowConsentPanel() => GameServices.Current.Consent.PrivacyOptions != PrivacyOptionsRequirement.NotRequired;

    protected override void OnWake()
    {
        Listen(RemoteConfigHelper.ActionConfigDataUpdated, RemoteDataFetched);
        foreach (var network in Networks)
        {
            _interstitials.Attach(network);
            _rewarded.Attach(network);
            Banners.Attach(network);
            Listen(network.OnAppOpenAdOpened, AppOpenAdsBeingShown);
            Listen(network.OnAppOpenAdClosed, () => AppOpenAdClosed(adWasShown: true));
            Listen(network.OnAppOpenShowFailed, _ => AppOpenAdClosed(adWasShown: false));
        }
    }

    protected override void OnStart() => RemoteDataFetched();

    private static void ShowIfSet(AdPlacementRule rule, string placement, Action show)
    {
        if (rule.show)
        {
            show();
        }
        else
        {
            OnInterstitialAdFailedToLoad.Raise($"ad is not set to show at {placement}");
        }
    }

    private async Task StartNetworks()
    {
        foreach (var network in Networks)
        {
            network.InitializeAd();
            await Wait.Seconds(SecondsBetweenNetworks);
        }
    }

    private bool CanShowAdsAt(GameActionsEnum action)
    {
        if (!_gate.IsOpen(action))
        {
            return false;
        }

        TolvaneConstants.LastGameAction = action;
        return IsAnyInterstitialAdsLoaded();
    }

    private void AppFocusChanged(AppFocusInformer.AppFocusStatus status)
    {
        if (status == AppFocusInformer.AppFocusStatus.ForeGround
            && _gate.IsOpen(GameActionsEnum.app_focus_back)
            && !IsFullAdsShowing()
            && !_rewarded.IsUnderWay)
        {
            ActionAppOpenAdPending.Raise();
        }
    }

    private void AppOpenAdsBeingShown()
    {
        _curtain.SetFlag();
        _curtain.HideLoading();
    }

    private void AppOpenAdClosed(bool adWasShown)
    {
        if (adWasShown)
        {
            _gate.RestartIntervals();
        }

        _curtain.ResetFlag(force: true);
        _curtain.HideLoading();
    }
}
