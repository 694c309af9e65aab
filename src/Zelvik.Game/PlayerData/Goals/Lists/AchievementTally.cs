namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>Says how many of all the achievements have been reached, each time it is shown.</summary>
internal sealed class AchievementTally(Label text, ProgressBar bar) : Component
{
    protected override void OnEnable()
    {
        var all = Achievements.GetAllAchievementsData();
        var reached = all.Count(achievement => !achievement.locked);
        text.Text = $"{reached} of {all.Count} reached";
        bar.Value = (float)reached / Math.Max(1, all.Count);
    }
}
