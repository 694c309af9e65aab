using Zelvik.Game.PlayerData.Levels;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>A bar that follows the experience gained inside the current level.</summary>
public sealed class PlayerStatsProgressUpdater(ProgressIndicator indicator) : Component
{
    protected override void OnWake()
    {
        Show();
        Listen(Profile.OnPlayerInfoUpdated, _ => Show());
    }

    private void Show()
    {
        var level = LevelStats.GetLevelStats(Profile.GetPlayerTotalStats(EPlayerStats.xp));
        indicator.SetProgressValues(level.xpToLevelUp, level.xpInCurrentLevel);
    }
}
