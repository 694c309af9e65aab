using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.PlayerData.Levels;

/// <summary>Scales rewards by the profile's level and the table of rewards per level.</summary>
internal sealed class RewardScale : IRewardScale
{
    public long PlayerLevel => Profile.GetPlayerTotalStats(EPlayerStats.level);

    public float LevelRewardsMultiplier => RewardsDataHandler.Current.LevelRewardsMultiplier;
}
