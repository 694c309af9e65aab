namespace Zelvik.Game.Ads.Policy;

/// <summary>Counts the rewarded adverts watched today. The count limits nothing.</summary>
internal static class DailyViewCount
{
    private const string CountKey = TolvaneConstants.Key.KEY_REWARD_ADS_VIEW_COUNT;
    private const string DayKey = "last_time_reset_time";

    private static Preferences Prefs => App.Current.Prefs;

    /// <summary>Starts from nothing on a new day. A clock that was set back keeps the count.</summary>
    public static void RefreshRewardAdsInformation()
    {
        var now = App.Current.Now;
        if (now.Date > DateAndTimeHelper.ToDate(Prefs.GetString(DayKey)).Date)
        {
            Prefs.SetInt(CountKey, 0);
            Prefs.SetString(DayKey, DateAndTimeHelper.ToStoredText(now));
        }
    }

    public static void IncreaseRewardAdsViewedCount()
    {
        Prefs.SetInt(CountKey, Prefs.GetInt(CountKey) + 1);
        AnalyticsData.ReportAnalyticsForRewardAdSuccessFrom("");
        AnalyticsData.ReportAnalyticsForRewardAdSuccessFrom();
    }
}
