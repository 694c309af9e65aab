namespace Zelvik.Game.Ads.Push;

/// <summary>The kinds of push message. Each name is part of a stored key.</summary>
public enum NotificationType_Enum
{
    alert,
    offer,
}
