namespace Zelvik.Game.Ads.Models;

/// <summary>
/// The network preferred for each placement, by name. A name that is not in use falls back to any network with an advert
/// ready. The property names are the keys of the remote JSON.
/// </summary>
public sealed class AdNetworks
{
    private const string DefaultNetwork = nameof(AdNetworkTypeEnum.applovin);

    public string bannerAd { get; set; } = DefaultNetwork;

    public string rewardAd { get; set; } = DefaultNetwork;

    public string start { get; set; } = DefaultNetwork;

    public string end { get; set; } = DefaultNetwork;

    public string exit { get; set; } = DefaultNetwork;

    public string restart { get; set; } = DefaultNetwork;

    public string continueNew { get; set; } = DefaultNetwork;

    public string nextRound { get; set; } = DefaultNetwork;

    public string rec_banner { get; set; } = DefaultNetwork;
}
