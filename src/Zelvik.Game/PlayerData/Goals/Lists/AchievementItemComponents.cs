namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>A plainer row for an achievement: a lock, and the progress as a bar and a percentage.</summary>
public sealed class AchievementItemComponents(Node lockedImg, ProgressBar progressSlider, Label progressValue) : Component
{
    public void SetUnlockedState(bool unlocked) => lockedImg.Active = !unlocked;

    public void SetProgressState(int currentValue, int unlockValue)
    {
        var percent = unlockValue > 0 ? Math.Clamp(currentValue * 100f / unlockValue, 0, 100) : 100;
        progressSlider.Value = percent / 100;
        progressValue.Text = $"{(int)percent}%";
    }
}
