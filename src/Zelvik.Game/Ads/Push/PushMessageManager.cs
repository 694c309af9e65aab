namespace Zelvik.Game.Ads.Push;

/// <summary>Keeps which kinds of push message the player wants. Both are wanted until switched off.</summary>
public sealed class PushMessageManager : Singleton<PushMessageManager>
{
    private const string KeyPrefix = "Key_notification_choice_by_player";

    public bool IsNotificationOnByPlayer(NotificationType_Enum kind) => App.Prefs.GetInt(KeyPrefix + kind, 1) == 1;

    public void EnableNotification(bool on, NotificationType_Enum kind)
    {
        if (on != IsNotificationOnByPlayer(kind))
        {
            App.Prefs.SetInt(KeyPrefix + kind, on ? 1 : 0);
        }
    }
}
