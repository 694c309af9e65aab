namespace Zelvik.Game.PlayerData.Balances;

/// <summary>An amount of a currency, as advert bundles list it.</summary>
public sealed class CurrencyData
{
    public string identifier { get; set; } = "";
    public int value { get; set; }
}
