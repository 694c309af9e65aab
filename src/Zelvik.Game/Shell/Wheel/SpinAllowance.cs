/*
 * Decides from stored preferences whether a spin may be had: by date, by countdown and by the
 * number of advert spins left. SpinManager asks it while refreshing the panel and tells it when a
 * spin is spent. A free spin also sets the advert count back to its marker, which RefillIfDue
 * turns into a number again.
 */
using Zelvik.Game.Ads;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>The stored right to spin: a free spin after each interval or on a new date, and advert spins in between.</summary>
internal sealed class SpinAllowance
{
    private const string KeyFreeSpinDate = "spin_wheel_spin_free_date";
    private const string KeyAdvertSpins = "spin_wheel_ad_watch_count";
    /// <summary>
    /// A negative stored count means that the configured limit applies, so with a limit of 5 the
    /// first advert spin stores 4.
    /// </summary>
    private const int Refill = -1;

    public CountDownTimer FreeSpinTimer { get; } = new("spin_free_timer_id");

    public int AdvertSpinsLeft =>
        StoredAdvertSpins >= 0 ? StoredAdvertSpins : AdsController.GetInstance()?.GetAdRule().spinWheelAdsLimit ?? 0;

    private static Preferences Prefs => App.Current.Prefs;

    private static int StoredAdvertSpins
    {
        get => Prefs.GetInt(KeyAdvertSpins, Refill);
        set => Prefs.SetInt(KeyAdvertSpins, value);
    }

    public bool CanFreeSpinNow()
    {
        var lastSpin = DateAndTimeHelper.ToDate(Prefs.GetString(KeyFreeSpinDate));
        if (lastSpin.Date == App.Current.Now.Date)
        {
            return !FreeSpinTimer.CanContinueFromSavedTimer();
        }

        // A spin from another date no longer holds anything back, so its countdown and its date
        // are cleared together.
        if (lastSpin != DateTime.MinValue)
        {
            FreeSpinTimer.ResetTimer();
            Prefs.SetString(KeyFreeSpinDate, "");
        }

        return true;
    }

    public bool IsSpinAvailable() => StoredAdvertSpins > 0 || CanFreeSpinNow();

    /// <summary>
    /// IsSpinAvailable reads the stored number alone, so the marker has to become the limit first;
    /// a count of 0 or more is written back unchanged.
    /// </summary>
    public void RefillIfDue() => StoredAdvertSpins = AdvertSpinsLeft;

    public void UseAdvertSpin() => StoredAdvertSpins = AdvertSpinsLeft - 1;

    public void UseFreeSpin()
    {
        StoredAdvertSpins = Refill;
        Prefs.SetString(KeyFreeSpinDate, DateAndTimeHelper.ToStoredText(App.Current.Now));
        FreeSpinTimer.ResetAndRestartTimer(RemoteConfigHelper.FreeSpinTimer);
    }
}
