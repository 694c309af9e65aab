namespace Zelvik.Game.PlayerData.Goals;

/// <summary>All known achievements, and the rules by which saved and downloaded ones join them.</summary>
public class AchievementList
{
    public List<AchievementData> AchievementDataList { get; set; } = [];

    /// <summary>Adds a definition. One with a known goal replaces the old definition and keeps the player's progress.</summary>
    public virtual void AddOnce(AchievementData data)
    {
        var sameName = IndexOfName(data);
        var sameGoal = AchievementDataList.FindIndex(data.HasSameGoalAs);
        if (sameName >= 0 && sameName != sameGoal)
        {
            return;
        }
        if (sameGoal >= 0)
        {
            data.TakeProgressOf(AchievementDataList[sameGoal]);
        }
        Put(sameGoal, data);
    }

    /// <summary>Puts a saved record, progress and all, in the place of the one with its name or else its goal.</summary>
    public void ReplaceOrAddAsNew(AchievementData data)
    {
        if (!Replace(data))
        {
            Put(AchievementDataList.FindIndex(data.HasSameGoalAs), data);
        }
    }

    /// <summary>Puts the record in the place of the one with its name, and says whether there was one.</summary>
    public bool Replace(AchievementData data)
    {
        var index = IndexOfName(data);
        if (index >= 0)
        {
            AchievementDataList[index] = data;
        }

        return index >= 0;
    }

    public void Remove(AchievementData data) => AchievementDataList.Remove(data);

    protected int IndexOfName(AchievementData data) =>
        AchievementDataList.FindIndex(known => known.achievementName == data.achievementName);

    private void Put(int index, AchievementData data)
    {
        if (index < 0)
        {
            AchievementDataList.Add(data);
        }
        else
        {
            AchievementDataList[index] = data;
        }
    }
}
