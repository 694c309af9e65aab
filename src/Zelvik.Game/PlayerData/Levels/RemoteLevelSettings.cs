namespace Zelvik.Game.PlayerData.Levels;

/// <summary>The remote record of what each level pays.</summary>
public static class RemoteLevelSettings
{
    private static RemoteSettings Settings => RemoteConfigHelper.Settings;

    extension(RemoteConfigHelper)
    {
        public static LevelUpRewardsData? LevelUpRewardsDataRemote => Settings.Record<LevelUpRewardsData>("level_up_rewards");
    }
}
