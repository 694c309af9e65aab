namespace Zelvik.Game.PlayerData.Goals.Banners;

/// <summary>Keeps a red dot showing while some achievement waits to be claimed.</summary>
public sealed class AchievementNotificationDotController(Node notificationDot) : Component
{
    /// <summary>The dot, on the corner of whatever it is added to.</summary>
    public static Node Build()
    {
        var dot = Widgets.RedDot().Hidden();
        return new Node("AchievementDot", dot).Pinned(Anchors.TopRight).With(new AchievementNotificationDotController(dot));
    }

    public void UpdateNotificationDot() => notificationDot.Active = Achievements.AnyToClaim;

    protected override void OnStart()
    {
        UpdateNotificationDot();
        if (AchievementDataHandler.GetInstance() is { } handler)
        {
            Listen(handler.OnAchievementEnqueued, _ => UpdateNotificationDot());
            Listen(handler.ActionAchievementClaimed, UpdateNotificationDot);
        }
    }
}
