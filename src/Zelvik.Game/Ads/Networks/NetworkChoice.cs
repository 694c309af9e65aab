namespace Zelvik.Game.Ads.Networks;

/// <summary>Picks the network that serves a placement.</summary>
internal static class NetworkChoice
{
    /// <summary>The network of that name if it has an advert ready, or else the first that has one.</summary>
    public static AdNetworkInterface? Choose(
        this IEnumerable<AdNetworkInterface> networks, string? preferred, Func<AdNetworkInterface, bool> isReady)
    {
        var ready = networks.Where(isReady).ToList();
        return ready.Find(network => network.AdNetwork == preferred) ?? ready.FirstOrDefault();
    }
}
