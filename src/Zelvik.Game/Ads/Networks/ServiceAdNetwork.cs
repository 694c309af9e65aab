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
    private readonly GamePause _pause = new();
    private bool _initialized;

    public ServiceAdNetwork(AdOptions options) : base(AdNetworkTypeEnum.admob)
    {
        var settings = GameServices.Current.Settings.Adverts;
        var units = options.IsTestMode ? settings.TestUnits : settings.Units;
        var steadyRetry = new ReloadBackOff(this, AppOpenRetrySeconds, AppOpenRetrySeconds);
        _options = options;
        _interstitial = new AdSlot(AdvertFormat.Interstitial, units.IntrestitialId, new ReloadBackOff(this));
        _roundInterstitial = new AdSlot(AdvertFormat.Interstitial, units.IntrestitialIdForEachRound, new ReloadBackOff(this));
        _rewarded = new AdSlot(AdvertFormat.Rewarded, units.RewardId, new ReloadBackOff(this));
        _appOpen = new AdSlot(AdvertFormat.AppOpen, units.AppOpenId, steadyRetry, AppOpenShelfLife);
        _banner = new BannerSlot(units.BannerId, OnBannerBeingShown);
    }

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

    public override void LoadInterstitialAdIfNotLoaded(bool forRoundComplete) =>
        (forRoundComplete ? _roundInterstitial : _interstitial).LoadAfresh();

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
            _rewarded.Load();
        });
    }

    public override bool IsAppOpenAdLoaded() => _appOpen.IsLoaded;

    public override void ShowAppOpenAds()
    {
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

    public override bool IsRecBannerAdLoaded() => false;

    public override void ShowRecBannerAd(GameBannerAdPosition position) =>
        throw new NotSupportedException("This network serves no rectangle banners.");

    public override void HideRecBannerAd()
    {
    }

    protected override void OnWake()
    {
        Listen(_interstitial.Loaded, OnInterstitialAdLoaded.Raise);
        Listen(_roundInterstitial.Loaded, OnInterstitialAdLoaded.Raise);
        Listen(_rewarded.Loaded, OnRewardAdLoaded.Raise);
        Listen(_rewarded.LoadFailed, _ => OnRewardAdLoadFailed.Raise());
        Listen(_appOpen.LoadFailed, OnAppOpenAdLoadFailed.Raise);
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
            _pause.End();
            closed.Raise();
            slot.Load();
        }
    }
}
