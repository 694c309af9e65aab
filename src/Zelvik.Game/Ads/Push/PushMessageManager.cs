namespace Zelvik.Game.Ads.Push;

/// <summary>Keeps which kinds of push message the player wants. Both are wanted until switched off.</summary>
public static class PushMessageManager
{
    private const string KeyPrefix = "Key_notification_choice_by_player";

    public static bool IsNotificationOnByPlayer(NotificationType_Enum kind) => App.Current.Prefs.GetInt(KeyPrefix + kind, 1) == 1;

    public static void EnableNotification(bool on, NotificationType_Enum kind)
    {
        if (on != IsNotificationOnByPlayer(kind))
        {
            App.Current.Prefs.SetInt(KeyPrefix + kind, on ? 1 : 0);
        }
    }
}
