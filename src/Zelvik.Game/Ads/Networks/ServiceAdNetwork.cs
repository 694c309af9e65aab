/*
 * Serves adverts through four full-screen slots and one banner, and turns their callbacks into the
 * signals of the base class. OnWake wires the slots' load signals; InitializeAd starts the service
 * once and loads the slots one by one. Each full-screen showing goes through the private Show,
 * which stops the game while the advert is open and refills the slot once it closes. Each slot has
 * a back-off of its own, so failures of one kind do not delay another.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Policy;
using Zelvik.Services;
using Zelvik.Services.Adverts;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads.Networks;

/// <summary>The network over the advertising service. It keeps one advert of each full-screen kind ready.</summary>
public sealed class ServiceAdNetwork : AdNetworkInterface
{
    private const float SecondsBetweenFirstLoads = 2;
    private const int AppOpenRetrySeconds = 30;

    private static readonly TimeSpan AppOpenShelfLife = TimeSpan.FromHours(4);

    private readonly AdOptions _options;
    private readonly AdSlot _interstitial;
    private readonly AdSlot _roundInterstitial;
    private readonly AdSlot _rewarded;
    private readonly AdSlot _appOpen;
    private readonly BannerSlot _banner;
    /// <summary>
    /// Holds a single saved time scale and music state for all slots, so each Begin needs its End
    /// before the next one.
    /// </summary>
    private readonly GamePause _pause = new();
    private bool _initialized;

    /// <summary>
    /// The base name is "admob". A placement that prefers another name, such as the default
    /// "applovin", reaches this network only through the fallback to the first one ready.
    /// </summary>
    public ServiceAdNetwork(AdOptions options) : base(AdNetworkTypeEnum.admob)
    {
        // First and longest wait are equal, so doubling has no effect: Math.Min(60, 30) stays at
        // 30 seconds. The other slots use the defaults and wait 20, 40, 80, 160, 320 and then 330.
        var steadyRetry = new ReloadBackOff(this, AppOpenRetrySeconds, AppOpenRetrySeconds);
        _options = options;
        // The unit is read here once, so a later change of test mode or settings does not reach
        // the slots.
        _interstitial = new AdSlot(AdvertFormat.Interstitial, GetAdId(AdTypeEnum.Intrestitial), new(this));
        _roundInterstitial = new AdSlot(AdvertFormat.Interstitial, GetAdId(AdTypeEnum.IntrestitialForEachRound), new(this));
        _rewarded = new AdSlot(AdvertFormat.Rewarded, GetAdId(AdTypeEnum.Rewarded), new(this));
        _appOpen = new AdSlot(AdvertFormat.AppOpen, GetAdId(AdTypeEnum.AppOpen), steadyRetry, AppOpenShelfLife);
        _banner = new BannerSlot(GetAdId(AdTypeEnum.Banner), OnBannerBeingShown);
    }

    private AdIdData Units =>
        _options.IsTestMode ? GameServices.Current.Settings.Adverts.TestUnits : GameServices.Current.Settings.Adverts.Units;

    public string GetAdId(AdTypeEnum kind) => kind switch
    {
        AdTypeEnum.Intrestitial => Units.IntrestitialId,
        AdTypeEnum.Banner => Units.BannerId,
        AdTypeEnum.RecBanner => Units.RecBannerId,
        AdTypeEnum.Rewarded => Units.RewardId,
        AdTypeEnum.NativeAd => Units.NativeId,
        AdTypeEnum.AppOpen => Units.AppOpenId,
        AdTypeEnum.IntrestitialForEachRound => Units.IntrestitialIdForEachRound,
        _ => "unexpected_platform",
    };

    public override void InitializeAd()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var services = GameServices.Current;
        services.Adverts.Initialise(services.Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired, LogAdapters);
        Run(LoadOneOfEach);
    }

    public override bool IsInterstitialAdLoaded() => _interstitial.IsLoaded;

    public override bool IsInterstitialAdLoadedForRound() => _roundInterstitial.IsLoaded;

    /// <summary>
    /// Clears the back-off, so a retry still 160 seconds away is dropped and the load starts now.
    /// </summary>
    public override void LoadInterstitialAdIfNotLoaded(bool forRoundComplete) =>
        (forRoundComplete ? _roundInterstitial : _interstitial).LoadAfresh();

    public void LoadInterstitialAdsIfNotLoaded() => _interstitial.LoadAfresh();

    public void DestroyInterstitialAd() => _interstitial.Destroy();

    public override void ShowInterstitialAd() => ShowInterstitial(_interstitial);

    public override void ShowInterstitialAdForRound() => ShowInterstitial(_roundInterstitial);

    public override bool IsRewardAdLoaded() => _rewarded.IsLoaded;

    public override void LoadRewardAdIfNotLoaded() => _rewarded.LoadAfresh();

    public override void ShowRewardAd()
    {
        if (!_rewarded.IsLoaded)
        {
            PrintLog.Log("Rewarded ad is not ready yet.");
            return;
        }

        Show(_rewarded, OnRewardAdOpened, OnRewardAdClosed, earned: () => OnRewardAdRewardSuccess.Raise(true), failed: _ =>
        {
            OnRewardAdRewardSuccess.Raise(false);
            ReportsLog.CrashLog("RewardedAd Failed");
            // No close follows a failure, so the slot is refilled here and not in Closed.
            _rewarded.Load();
        });
    }

    public override bool IsAppOpenAdLoaded() => _appOpen.IsLoaded;

    public override void ShowAppOpenAds()
    {
        // Asked before IsLoaded, which is false for an expired advert too and would lead to the
        // not-ready error instead of a reload.
        if (_appOpen.HasExpired)
        {
            _appOpen.Load();
        }
        else if (_appOpen.IsLoaded)
        {
            Show(_appOpen, OnAppOpenAdOpened, OnAppOpenAdClosed, error =>
            {
                OnAppOpenShowFailed.Raise($"App open ad failed to show: {error}");
                _appOpen.LoadLater();
            });
        }
        else
        {
            OnAppOpenAdLoadFailed.Raise("App open ad is not ready yet.");
        }
    }

    public override bool IsBannerAdLoaded() => _banner.IsLoaded();

    public override void ShowBannerAd(GameBannerAdPosition position) => _banner.Show(position);

    public override void HideBannerAd() => _banner.Hide();

    /// <summary>Requests the banner again. Once it has been requested, that takes <see cref="ResetBannerStatus"/>.</summary>
    public void ReloadAds() => _banner.Load();

    public void ResetBannerStatus() => _banner.ResetStatus();

    public void DestroyBannerAd() => _banner.Destroy();

    /// <summary>
    /// Being false keeps this network out of a choice made by readiness, which matters because
    /// ShowRecBannerAd throws.
    /// </summary>
    public override bool IsRecBannerAdLoaded() => false;

    public override void ShowRecBannerAd(GameBannerAdPosition position) =>
        throw new NotSupportedException("This network serves no rectangle banners.");

    public override void HideRecBannerAd()
    {
    }

    protected override void OnWake()
    {
        // Both interstitial slots raise the same signal, so a listener cannot tell from it which
        // one has loaded.
        Listen(_interstitial.Loaded, OnInterstitialAdLoaded.Raise);
        Listen(_roundInterstitial.Loaded, OnInterstitialAdLoaded.Raise);
        Listen(_rewarded.Loaded, OnRewardAdLoaded.Raise);
        Listen(_rewarded.LoadFailed, _ => OnRewardAdLoadFailed.Raise());
        Listen(_appOpen.LoadFailed, error =>
            OnAppOpenAdLoadFailed.Raise($"App Open _ad failed to load So reload after 30 second.{error}"));
        Listen(OnRewardAdOpened, () => ReportsLog.CrashLog("RewardedAd Opened"));
    }

    private static void LogAdapters(IReadOnlyDictionary<string, bool> adapters)
    {
        foreach (var (name, ready) in adapters)
        {
            PrintLog.Log($"Adapter: {name} {(ready ? "is initialized" : "not ready")}.");
        }
    }

    private static async Task LoadShortly(AdSlot slot)
    {
        await Wait.RealSeconds(SecondsBetweenFirstLoads);
        slot.Load();
    }

    /// <summary>
    /// Staggers the first loads two seconds apart. With neither on-demand option set they start at
    /// about 2, 4, 6 and 8 seconds; with both set and nothing requested yet, only the app-open
    /// advert loads, after 2. A kind already requested is included either way, and Load ignores it
    /// if it is ready or under way.
    /// </summary>
    private async Task LoadOneOfEach()
    {
        if (!_options.LoadRewardAdsOnDemandOnly || _rewarded.WasRequested)
        {
            await LoadShortly(_rewarded);
        }

        if (!_options.LoadInterstitialAdsOnDemandOnly || _interstitial.WasRequested || _roundInterstitial.WasRequested)
        {
            await LoadShortly(_interstitial);
            await LoadShortly(_roundInterstitial);
        }

        await LoadShortly(_appOpen);
    }

    private void ShowInterstitial(AdSlot slot)
    {
        if (!slot.IsLoaded)
        {
            OnInterstitialAdLoadFailed.Raise("Interstitial ad is not ready yet.");
            return;
        }

        Show(slot, OnInterstitialAdOpened, OnInterstitialAdClosed, error =>
        {
            OnInterstitialAdShowFailed.Raise(error);
            slot.Load();
        });
    }

    private void Show(AdSlot slot, Signal opened, Signal closed, Action<string> failed, Action? earned = null)
    {
        slot.Show(new AdvertCallbacks(Opened, Closed, failed, earned));

        void Opened()
        {
            opened.Raise();
            _pause.Begin();
        }

        void Closed()
        {
            // Time and music are restored before listeners hear of the close, so what they start
            // does not run against a stopped clock.
            _pause.End();
            closed.Raise();
            slot.Load();
        }
    }
}
