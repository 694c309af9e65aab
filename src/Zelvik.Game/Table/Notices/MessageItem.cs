namespace Zelvik.Game.Table.Notices;

/// <summary>A message to the player, perhaps with a link and a gift.</summary>
public sealed record MessageItem(
    string MessageString, string Url, int Coins, int Xp, bool CoinClaimed, bool XpClaimed, string DateTime);
