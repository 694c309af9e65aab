namespace Zelvik.Game.PlayerData.Balances;

/// <summary>Names the catalogue picture that stands for an amount of a currency.</summary>
public static class CurrencyNames
{
    public const string coin_single = "coin";
    public const string coin_small_heap = "coin_small_heap";
    public const string coin_big_heap = "coin_multiple";
    public const string gem_single = "gem";
    public const string gem_small_heap = "gem_small_heap";
    public const string gem_big_heap = "gem_multiple";

    public static string GetCurrencyImageName(long value, ECurrency currency) => (currency, value) switch
    {
        (ECurrency.coin, 1) => coin_single,
        (ECurrency.coin, _) => coin_small_heap,
        (ECurrency.gem, 1) => gem_single,
        (ECurrency.gem, < 50) => gem_small_heap,
        (ECurrency.gem, _) => gem_big_heap,
        _ => "",
    };

    /// <summary>Whatever is not a gem counts as a coin.</summary>
    public static ECurrency GetCurrencyType(string currencyName) =>
        currencyName == nameof(ECurrency.gem) ? ECurrency.gem : ECurrency.coin;
}
