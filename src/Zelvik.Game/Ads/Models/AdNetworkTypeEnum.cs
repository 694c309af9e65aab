namespace Zelvik.Game.Ads.Models;

/// <summary>The advert networks, spelt as the remote settings name them.</summary>
public enum AdNetworkTypeEnum
{
    admob,
    @is,
    applovin,
}
