namespace Zelvik.Game.PlayerData.Rating;

/// <summary>When the player may be asked to rate the game.</summary>
public sealed class RateFrequency
{
    /// <summary>Career wins at which to ask, ascending.</summary>
    public List<long> ratePanelFrequency { get; set; } = [4, 64, 100];

    /// <summary>The least number of whole days between two askings.</summary>
    public int rateGapDays { get; set; } = 10;
}
