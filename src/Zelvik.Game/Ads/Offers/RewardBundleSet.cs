namespace Zelvik.Game.Ads.Offers;

/// <summary>One day's bundles, in the order in which they are earned.</summary>
public sealed class RewardBundleSet
{
    public List<RewardBundle> RewardBundleList { get; set; } = [];

    /// <summary>The day of the year on which the set was drawn.</summary>
    public int LastUpdatedDay { get; set; }
}
