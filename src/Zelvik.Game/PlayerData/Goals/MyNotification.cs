namespace Zelvik.Game.PlayerData.Goals;

/// <summary>One message for the banner, as plain text, with what it brought.</summary>
public sealed record MyNotification(string NotificationTxt, bool IsAchievement, long CoinValue, long XpValue, long GemValue = 0);
