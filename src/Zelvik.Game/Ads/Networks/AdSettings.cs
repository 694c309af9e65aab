using Zelvik.Services;

namespace Zelvik.Game.Ads.Networks;

/// <summary>Limits what the advertising service's partners may do with the player's data.</summary>
public static class AdSettings
{
    /// <summary>A country and state of 0 leave it to the service to find out where the player is.</summary>
    public static void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0) =>
        GameServices.Current.Adverts.SetDataProcessingOptions(new(options, country, state));
}
