namespace Zelvik.Game.Foundation.Scenes;

/// <summary>What the reward formulas need to know about the player.</summary>
public interface IRewardScale
{
    long PlayerLevel { get; }

    /// <summary>The power to which the level is raised.</summary>
    float LevelRewardsMultiplier { get; }
}
