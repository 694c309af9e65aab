namespace Zelvik.Game.PlayerData.Balances;

/// <summary>The currencies. A member's name is its identifier in stored and remote data.</summary>
public enum ECurrency
{
    coin,
    gem,
    none,
}
