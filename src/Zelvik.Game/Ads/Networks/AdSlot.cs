/*
 * Keeps at most one advert in hand, from request to showing. Load asks the service and ends in
 * Keep or RetryLater; a failure schedules another Load through the back-off, and a success resets
 * it. Show takes the advert out of the slot, so the owner must call Load again for the next one.
 */
using Zelvik.Game.Ads.Privacy;
using Zelvik.Services;
using Zelvik.Services.Adverts;

namespace Zelvik.Game.Ads.Networks;

/// <summary>Holds the next full-screen advert of one kind, and keeps trying until it has one.</summary>
internal sealed class AdSlot(AdvertFormat format, string unit, ReloadBackOff backOff, TimeSpan? shelfLife = null)
{
    private IFullScreenAdvert? _advert;
    private DateTime _loadedAt;
    private bool _loading;

    public Signal Loaded { get; } = new();

    public Signal<string> LoadFailed { get; } = new();

    public bool WasRequested { get; private set; }

    public bool IsLoaded => _advert is { CanShow: true } && !HasExpired;

    /// <summary>
    /// Without a shelf life the comparison with null is false, so the advert never expires.
    /// </summary>
    public bool HasExpired => _advert is not null && App.Current.Now - _loadedAt >= shelfLife;

    public void Load()
    {
        WasRequested = true;
        // An empty unit is never requested, and a second call during a load is ignored.
        if (IsLoaded || _loading || unit.Length == 0)
        {
            return;
        }

        _loading = true;
        _advert = null;
        GameServices.Current.Adverts.Load(CreateAdRequest(), Keep, RetryLater);
    }

    /// <summary>Loads without sitting out the wait that earlier failures have earned.</summary>
    public void LoadAfresh()
    {
        backOff.Reset();
        Load();
    }

    public void LoadLater() => backOff.Schedule(Load);

    public void Destroy() => _advert = null;

    public void Show(AdvertCallbacks callbacks)
    {
        var advert = _advert!;
        _advert = null;
        advert.Show(callbacks);
    }

    /// <summary>
    /// With no validator to ask, the player counts as being in the EU and the request is
    /// non-personalised.
    /// </summary>
    private AdvertRequest CreateAdRequest() => new(format, unit, NonPersonalised: EUValidator.GetInstance()?.IsInEu ?? true);

    private void Keep(IFullScreenAdvert advert)
    {
        (_advert, _loadedAt, _loading) = (advert, App.Current.Now, false);
        backOff.Reset();
        Loaded.Raise();
    }

    private void RetryLater(string error)
    {
        // Cleared before the retry is scheduled, or that Load would return early.
        _loading = false;
        PrintLog.Warning($"{format} ad failed to load with error: {error}");
        LoadLater();
        LoadFailed.Raise(error);
    }
}
