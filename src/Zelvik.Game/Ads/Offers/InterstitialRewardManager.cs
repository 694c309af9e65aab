/*
 * Two instances, one for interstitials and one for the app-open offer, keep separate sets under
 * their own stored and remote keys. ActiveBundle loads the set on first use: the stored one if it
 * is sound and from today, or else a draw from the remote settings. CountView adds a view to the
 * active bundle, stores the set and then raises the signals; IntAdRewardProgress answers the
 * unlock by owing the rewards.
 */
namespace Zelvik.Game.Ads.Offers;

/// <summary>Keeps the day's set of bundles for one kind of advert, and counts views towards them.</summary>
public sealed class InterstitialRewardManager
{
    private readonly string _storedKey;
    private readonly string _remoteKey;
    /// <summary>
    /// Null until first needed, and again after a forced renewal, which makes ActiveBundle load it.
    /// </summary>
    private RewardBundleSet? _set;

    private InterstitialRewardManager(string storedKey, string remoteKey) => (_storedKey, _remoteKey) = (storedKey, remoteKey);

    public Signal ActionBundleUpdated { get; } = new();

    public Signal<RewardBundle> ActionRewardUnlocked { get; } = new();

    /// <summary>The first bundle that is still locked. None when the day's are all earned.</summary>
    public RewardBundle? ActiveBundle => (_set ??= LoadTodaysSet()).RewardBundleList.Find(bundle => !bundle.IsUnlocked);

    private static int Today => App.Current.Now.DayOfYear;

    /// <param name="forceNew">Start again from the stored set.</param>
    public static InterstitialRewardManager GetRewardManagerInterstitial(bool forceNew = false) =>
        App.Current.Get<Managers>().Interstitial.Renewed(forceNew);

    /// <inheritdoc cref="GetRewardManagerInterstitial"/>
    public static InterstitialRewardManager GetRewardManagerAppOpen(bool forceNew = false) =>
        App.Current.Get<Managers>().AppOpen.Renewed(forceNew);

    /// <summary>Counts one advert, and returns the bundle it counted towards.</summary>
    public RewardBundle? CountView()
    {
        if (ActiveBundle is not { } bundle)
        {
            return null;
        }

        // The bundle is an object inside _set, which ActiveBundle has just filled, so the new
        // count is saved with it. With 3 views to unlock, the third takes it from 2 to 3 and
        // raises both signals; the next call finds the following bundle.
        bundle.AdViewCount++;
        Save(_set!);
        ActionBundleUpdated.Raise();
        if (bundle.IsUnlocked)
        {
            ActionRewardUnlocked.Raise(bundle);
        }

        return bundle;
    }

    public void GenerateNewBundleSet() => _set = Draw();

    private InterstitialRewardManager Renewed(bool forceNew)
    {
        _set = forceNew ? null : _set;
        return this;
    }

    private RewardBundleSet LoadTodaysSet() =>
        Json.TryRead(App.Current.Prefs.GetString(_storedKey), out RewardBundleSet? stored)
            && stored.IsSound && stored.LastUpdatedDay == Today
            ? stored
            : Draw();

    private RewardBundleSet Draw()
    {
        var text = RemoteConfigController.GetInstance()?.FetchValue(_remoteKey);
        var sets = Json.TryRead(text, out RewardBundleSetCollection? remote) ? remote.RewardBundleSetList : [];
        // An empty set makes ActiveBundle null, so nothing is on offer. It is not saved, so the
        // stored text stays as it was.
        if (sets.Count == 0 || sets[App.Current.Random.Next(sets.Count)] is not { IsSound: true } set)
        {
            return new RewardBundleSet();
        }

        // LoadTodaysSet compares this day, so it has to be set before the save.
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
