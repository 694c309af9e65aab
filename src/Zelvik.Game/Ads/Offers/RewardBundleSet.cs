namespace Zelvik.Game.Ads.Offers;

/// <summary>One day's bundles, in the order in which they are earned.</summary>
public sealed class RewardBundleSet
{
    public List<RewardBundle> RewardBundleList { get; set; } = [];

    /// <summary>The day of the year on which the set was drawn.</summary>
    public int LastUpdatedDay { get; set; }

    /// <summary>False when the text that it was read from had holes in it, or a count below zero.</summary>
    public bool IsSound => RewardBundleList.TrueForAll(bundle =>
        bundle is { AdViewCount: >= 0 } && bundle.RewardList.TrueForAll(reward => reward is not null));
}
