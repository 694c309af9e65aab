namespace Zelvik.Game.PlayerData.Balances;

/// <summary>The player's coins and gems. There is no lower bound: callers check a balance before they spend it.</summary>
public static class Currency
{
    /// <summary>Raised with a currency's identifier and its new balance.</summary>
    public static Signal<string, long> OnCurrencyUpdated => Manager.OnCurrencyUpdated;

    public static Signal<bool> OnAnimateStatusChange => Manager.OnAnimateStatusChange;

    private static CurrencyManager Manager => App.Current.Get<CurrencyManager>();

    public static void Init() => _ = Manager;

    /// <param name="valueToDisplay">True gives what the player may see and spend, which is 0 for a new user.</param>
    public static long GetCurrencyValue(ECurrency currency, bool valueToDisplay) =>
        Manager.GetCurrencyValue(currency.ToString(), valueToDisplay);

    public static void IncreaseCurrency(ECurrency currency, long value) => Manager.IncreaseCurrency(currency.ToString(), value);

    public static void DecreaseCurrency(ECurrency currency, long value) => Manager.DecreaseCurrency(currency.ToString(), value);

    public static void SetCurrencyValue(ECurrency currency, long value) => Manager.SetCurrencyValue(currency.ToString(), value);

    public static bool IsCurrentCurrencySameAsDefault() => Manager.IsCurrentCurrencySameAsDefault();

    public static void SetCurrencyAnimateState(bool canAnimate) => OnAnimateStatusChange.Raise(canAnimate);
}
