namespace Zelvik.Game.PlayerData.Goals;

/// <summary>The achievements of one unlock identifier: the very records that the main list holds.</summary>
public sealed class AchievementsWithCategory(string category) : AchievementList
{
    public string category { get; } = category;

    public override void AddOnce(AchievementData data)
    {
        if (IndexOfName(data) < 0)
        {
            AchievementDataList.Add(data);
        }
    }
}
