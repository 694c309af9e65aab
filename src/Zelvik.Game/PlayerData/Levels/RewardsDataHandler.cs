using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Levels;

/// <summary>Holds the level-scaled reward amounts, and lets the remote settings replace them.</summary>
public sealed class RewardsDataHandler : Singleton<RewardsDataHandler>
{
    private readonly FreeRewardsData _freeRewardsData = new();
    private RewardsDataAsPerLevel _rewardsDataAsPerLevel = new();

    /// <summary>The scene's amounts, or the built-in ones in a scene without a holder.</summary>
    public static RewardsDataAsPerLevel Current => GetInstance()?.GetRewardsData() ?? new();

    public RewardsDataAsPerLevel GetRewardsData() => _rewardsDataAsPerLevel;

    public void SetRewardsData(RewardsDataAsPerLevel data) => _rewardsDataAsPerLevel = data;

    /// <summary>The free-reward table for when the remote settings have none.</summary>
    public FreeRewardsData GetFreeRewardsData() => _freeRewardsData;

    public int[] GetLevelUpGemsArray() => _rewardsDataAsPerLevel.LevelUpRewards.LevelUpGems;

    protected override void OnWake()
    {
        Listen(RemoteConfigHelper.ActionConfigDataUpdated, RemoteDataFetched);
        RemoteDataFetched();
    }

    private void RemoteDataFetched()
    {
        var data = _rewardsDataAsPerLevel;
        data.LevelUpRewards = RemoteConfigHelper.LevelUpRewardsDataRemote ?? data.LevelUpRewards;
        if (RemoteConfigHelper.DefaultRewardCoins > 0)
        {
            data.DefaultCoinReward = RemoteConfigHelper.DefaultRewardCoins;
        }
        if (RemoteConfigHelper.LevelRewardMultiplier > 0)
        {
            data.LevelRewardsMultiplier = RemoteConfigHelper.LevelRewardMultiplier;
        }
    }
}
