using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The identifiers of what can be paid, and the items of the currencies.</summary>
public static class Rewards
{
    public const string Coin = nameof(ECurrency.coin);
    public const string Gem = nameof(ECurrency.gem);
    public const string Xp = "xp";

    public static bool IsPayable(string? identifier) => identifier is Coin or Gem or Xp;

    /// <summary>The item of a currency, with the picture for that amount. Nothing else has an item.</summary>
    public static ItemData? GetItemDataOfIdentifier(string? identifier, long value) => identifier switch
    {
        Coin => CurrencyItem("Coin", ECurrency.coin, value),
        Gem => CurrencyItem("Gem", ECurrency.gem, value),
        _ => null,
    };

    private static ItemData CurrencyItem(string title, ECurrency currency, long value) => new()
    {
        title = title,
        identifier = currency.ToString(),
        image = new() { identifier = CurrencyNames.GetCurrencyImageName(value, currency) },
    };
}
