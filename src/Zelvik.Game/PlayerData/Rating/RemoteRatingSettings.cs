namespace Zelvik.Game.PlayerData.Rating;

/// <summary>The remote records behind the request for a rating.</summary>
public static class RemoteRatingSettings
{
    extension(RemoteConfigHelper)
    {
        public static RateFrequency? RateFrequencyData => RemoteConfigHelper.Settings.Record<RateFrequency>("rate_frequency_v1");
        public static RatePanelData? RatePanelDatas => RemoteConfigHelper.Settings.Record<RatePanelData>("rate_panel_data");
    }
}
