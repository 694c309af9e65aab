namespace Zelvik.Game.Ads.Offers;

/// <summary>Keeps the day's set of bundles for one kind of advert, and counts views towards them.</summary>
public sealed class InterstitialRewardManager
{
    private readonly string _storedKey;
    private readonly string _remoteKey;
    private RewardBundleSet? _set;

    private InterstitialRewardManager(string storedKey, string remoteKey) => (_storedKey, _remoteKey) = (storedKey, remoteKey);

    public Signal<RewardBundle> ActionRewardUnlocked { get; } = new();

    /// <summary>The first bundle that is still locked. None when the day's are all earned.</summary>
    public RewardBundle? ActiveBundle =>
        (_set ??= LoadTodaysSet()).RewardBundleList.Find(bundle => bundle is { IsUnlocked: false });

    private static int Today => App.Current.Now.DayOfYear;

    public static InterstitialRewardManager GetRewardManagerInterstitial() => App.Current.Get<Managers>().Interstitial;

    public static InterstitialRewardManager GetRewardManagerAppOpen() => App.Current.Get<Managers>().AppOpen;

    /// <summary>Counts one advert, and returns the bundle it counted towards.</summary>
    public RewardBundle? CountView()
    {
        if (ActiveBundle is not { } bundle)
        {
            return null;
        }

        bundle.AdViewCount++;
        Save(_set!);
        if (bundle.IsUnlocked)
        {
            ActionRewardUnlocked.Raise(bundle);
        }

        return bundle;
    }

    public void GenerateNewBundleSet() => _set = Draw();

    private RewardBundleSet LoadTodaysSet() =>
        Json.TryRead(App.Current.Prefs.GetString(_storedKey), out RewardBundleSet? stored) && stored.LastUpdatedDay == Today
            ? stored
            : Draw();

    private RewardBundleSet Draw()
    {
        var text = RemoteConfigController.GetInstance()?.FetchValue(_remoteKey);
        var sets = Json.TryRead(text, out RewardBundleSetCollection? remote) ? remote.RewardBundleSetList : [];
        if (sets.Count == 0 || sets[App.Current.Random.Next(sets.Count)] is not { } set)
        {
            return new RewardBundleSet();
        }

        set.LastUpdatedDay = Today;
        Save(set);
        return set;
    }

    private void Save(RewardBundleSet set) => App.Current.Prefs.SetString(_storedKey, Json.Write(set));

    private sealed class Managers
    {
        public InterstitialRewardManager Interstitial { get; } =
            new(TolvaneConstants.Key.KEY_INTERSTITIAL_REWARD_BUNDLE_SET, TolvaneConstants.Key.KEY_INTERSTITIAL_REWARDS);

        public InterstitialRewardManager AppOpen { get; } =
            new(TolvaneConstants.Key.KEY_APP_OPEN_REWARD_BUNDLE_SET, TolvaneConstants.Key.KEY_APP_OPEN_AD_REWARDS);
    }
}
