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
    private readonly InterstitialFlow _interstitials;
    private readonly RewardedFlow _rewarded;
    private readonly AppOpenFlow _appOpen;
    private AdRules _rules = new();

    /// <param name="networks">In order of priority.</param>
    public AdsController(AdOptions options, IReadOnlyList<AdNetworkInterface> networks, LoadingPanel loadingPanel)
    {
        (Options, Networks) = (options, networks);
        _gate = new PlacementGate(() => _rules.adPlacements);
        Curtain = new AdCurtain(loadingPanel);
        _interstitials = new InterstitialFlow(this, _gate, Curtain);
        _rewarded = new RewardedFlow(this, _gate, Curtain);
        _appOpen = new AppOpenFlow(this, _gate, Curtain, _rewarded);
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

    public AdCurtain Curtain { get; }

    public bool IsTestMode => Options.IsTestMode;

    public bool IsInitialized { get; private set; }

    /// <summary>The currency on offer for a rewarded advert.</summary>
    public ECurrency CurrencyType { get; set; }

    private static AdEvents Events => App.Get<AdEvents>();

    /// <summary>Shows a rewarded advert and tells the owner its result. While another is showing, that is false.</summary>
    public static void WatchRewardAd(
        IOwner owner, Action<bool> onResult, RewardAdTypeEnum kind = RewardAdTypeEnum.@default, bool reloadIfNotLoaded = true)
    {
        if (GetInstance() is not { } ads || !ads._rewarded.MakeWay())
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
        DailyViewCount.RefreshRewardAdsInformation();
        Listen(AppFocusInformer.OnApplicationFocusChanged, _appOpen.AppFocusChanged);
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
            _gate.SetInitialNextIntAdsTime();
            RemoteAdRules.ApplyExtras(_rules);
        }
    }

    public bool IsIntAdsIntervalUpForAction(GameActionsEnum action) => _gate.IsOpen(action);

    /// <summary>The earliest moment of the next advert of an action that has a placement rule.</summary>
    public DateTime NextAdTime(GameActionsEnum action) => _gate.NextTime(action);

    public void UpdateNextIntAdLoadTime() => _gate.UpdateNextIntAdLoadTime();

    public void ResetAdsLoadingTime() => UpdateNextIntAdLoadTime();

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

    /// <summary>The name does not narrow the search, as any network may stand in for the one named.</summary>
    public bool IsInterstitialAdsLoaded(string adNetwork) => IsAnyInterstitialAdsLoaded();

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

    public void InformTheRewardAdsLoadStatus() => _rewarded.InformTheRewardAdsLoadStatus();

    /// <summary>The daily limit is counted but not enforced.</summary>
    public bool IsRewardAdsLimitReached() => false;

    public bool CanShowAppOpenAd() => _rules.adPlacements.app_open_ad_rule.show;

    /// <summary>
    /// Shows the first app-open advert that is ready. With none ready every network is still asked, as one whose advert has
    /// outlived its shelf life then loads another in its place, for the next return.
    /// </summary>
    public void ShowAppOpenAd()
    {
        foreach (var network in Networks.FirstOrDefault(network => network.IsAppOpenAdLoaded()) is { } ready ? [ready] : Networks)
        {
            network.ShowAppOpenAds();
        }
    }

    public void HideBannerAd() => Banners.HideBannerAd();

    /// <summary>Keeps app-open adverts away, as during a purchase, until <see cref="ResetFullAdsShowingFlag"/>.</summary>
    public void FullAdIsBeingShown() => Curtain.FullAdIsBeingShown();

    public bool IsFullAdsShowing() => Curtain.IsFullAdsShowing;

    public void ResetFullAdsShowingFlag(bool force = false) => Curtain.ResetFullAdsShowingFlag(force);

    public void InformNoInternet() => Curtain.InformNoInternet();

    public bool MustShowConsentPanel() => GameServices.Current.Consent.PrivacyOptions != PrivacyOptionsRequirement.NotRequired;

    public bool CanAskConsent() => false;

    public bool IsUserUnderage() => false;

    protected override void OnWake()
    {
        Listen(Curtain.TimedOut, LoadingPanelTimedOut);
        Listen(RemoteConfigHelper.ActionConfigDataUpdated, RemoteDataFetched);
        foreach (var network in Networks)
        {
            _interstitials.Attach(network);
            _rewarded.Attach(network);
            Banners.Attach(network);
            _appOpen.Attach(network);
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

    private void LoadingPanelTimedOut(AdTypeEnum kind)
    {
        if (kind == AdTypeEnum.Rewarded)
        {
            _rewarded.TimedOut();
        }
        else
        {
            _interstitials.TimedOut();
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
}
