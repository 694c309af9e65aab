/*
 * Rebuilds the tiles of reached achievements each time the panel is enabled, then scrolls to the
 * top. The no-data node is switched last, because it depends on how many tiles were added.
 */
namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>Lists the achievements that have been reached, claimed or not, by rising target.</summary>
public sealed class CompletedAchievementDisplayer(ScrollView list, Node noDataInfo) : Component
{
    public void ClosePanelAchievement() => ((Popup)Node).Close();

    protected override void OnEnable() => DisplayAchievements();

    private void DisplayAchievements()
    {
        var reached = Achievements.GetAllAchievementsData().Where(achievement => !achievement.locked)
            .OrderBy(achievement => achievement.unlockCondition.valueToUnlock);
        list.Content.DestroyChildren();
        list.Content.AddRange(reached.Select(AchievementRowLayout.CompletedTile));
        list.Offset = 0;
        noDataInfo.Active = list.Content.Children.Count == 0;
    }
}
