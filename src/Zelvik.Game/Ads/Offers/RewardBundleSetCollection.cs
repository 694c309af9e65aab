namespace Zelvik.Game.Ads.Offers;

/// <summary>The sets from which each day's is drawn, as the remote settings list them.</summary>
public sealed class RewardBundleSetCollection
{
    public List<RewardBundleSet> RewardBundleSetList { get; set; } = [];
}
