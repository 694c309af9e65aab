using Zelvik.Game.PlayerData.Goals.Lists;

namespace Zelvik.Game.Table.Notices;

/// <summary>Opens the list of achievements over the table.</summary>
public sealed class ShowAchievementListPanel(Action<Popup> open)
{
    public void ShowAchievementList() => open(AchievementsLayout.Build(() => open(AchievementsLayout.BuildCompleted())));
}
