/*
 * Queues the messages raised by AchievementDataHandler and plays them on one banner in order of
 * arrival. The first message starts a loop that empties the queue, and later ones only join the
 * queue while that loop is alive.
 */
namespace Zelvik.Game.PlayerData.Goals.Banners;

/// <summary>Shows the scene's messages on the banner, one at a time.</summary>
public sealed class NotificationDisplayer(AchievementNotificationComponent banner, bool shorten) : Component
{
    private const int MaxLength = 33;
    /// <summary>
    /// Slightly longer than one run of the banner, which takes 0.22 + 1.8 + 0.22 = 2.24 seconds, so
    /// a message does not cut off the one before it.
    /// </summary>
    private const float SecondsEach = 2.25f;

    private readonly Queue<MyNotification> _waiting = new();
    private Lifetime? _showing;

    /// <summary>
    /// The mark comes on top of the limit: with a length of 33, a text of 34 characters becomes 33
    /// plus " ...", 37 in all, while one of exactly 33 is unchanged.
    /// </summary>
    public static string FitText(string text, int length) => text.Length > length ? $"{text[..length]} ..." : text;

    public static void CopyNotificationValues(MyNotification message, AchievementNotificationComponent banner)
    {
        banner.NotificationTxt.Text = Markup.Literal(message.NotificationTxt);
        Array.ForEach(banner.AchievementParts, part => part.Active = message.IsAchievement);
        // An achievement hides the reward row even if the message carries amounts.
        if (message.IsAchievement)
        {
            banner.SetAsNonAchievementNotification();
        }
        else
        {
            banner.SetAchievementValues(message.CoinValue, message.XpValue, message.GemValue);
        }
    }

    public void EnqueueMyNotifications(MyNotification message)
    {
        _waiting.Enqueue(shorten ? message with { NotificationTxt = FitText(message.NotificationTxt, MaxLength) } : message);
        // A second loop would show messages over each other. The running one stays alive through
        // its last wait, so a message arriving then is still picked up.
        if (_showing is not { IsAlive: true })
        {
            _showing = Run(ShowMyNotifications);
        }
    }

    protected override void OnStart() =>
        AchievementDataHandler.GetInstance()?.OnAchievementEnqueued.Subscribe(this, EnqueueMyNotifications);

    private async Task ShowMyNotifications()
    {
        while (_waiting.TryDequeue(out var message))
        {
            MainAudioManager.GetInstance()?.PlayNotificationSound();
            CopyNotificationValues(message, banner);
            banner.Show();
            await Wait.RealSeconds(SecondsEach);
        }
    }
}
