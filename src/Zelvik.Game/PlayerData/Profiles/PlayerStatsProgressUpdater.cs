using Zelvik.Game.PlayerData.Levels;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>A bar that follows the experience gained inside the current level.</summary>
public sealed class PlayerStatsProgressUpdater(ProgressBar bar) : Component
{
    protected override void OnWake()
    {
        Show();
        Listen(Profile.OnPlayerInfoUpdated, _ => Show());
    }

    private void Show() => bar.Value = LevelStats.GetLevelStats(Profile.GetPlayerTotalStats(EPlayerStats.xp)).levelProgress;
}
