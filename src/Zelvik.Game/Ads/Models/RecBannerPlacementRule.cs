namespace Zelvik.Game.Ads.Models;

/// <summary>The rule of the rectangle banner, which has a close button.</summary>
public sealed class RecBannerPlacementRule : AdPlacementRule
{
    /// <summary>Seconds before the close button may appear.</summary>
    public float delay_close_btn { get; set; }
}
