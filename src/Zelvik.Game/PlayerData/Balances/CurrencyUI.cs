/*
 * On waking, the counter shows the current balance, or 0 for a new user, and then follows the
 * update signal. That signal is shared by all currencies, so updates for other identifiers are
 * dropped.
 */
namespace Zelvik.Game.PlayerData.Balances;

/// <summary>A counter that follows one balance.</summary>
public sealed class CurrencyUI(ECurrency eCurrencyType, Label valueText, Action? openShop = null) : NumberDataUpdater(valueText)
{
    public void OpenShopPanel() => openShop?.Invoke();

    protected override void OnWake()
    {
        ShowValueInShortFormat = true;
        SetValue(Currency.GetCurrencyValue(eCurrencyType, valueToDisplay: true));
        Listen(Currency.OnCurrencyUpdated, CurrencyUpdated);
    }

    private void CurrencyUpdated(string identifier, long value)
    {
        if (identifier == eCurrencyType.ToString())
        {
            SetValue(value);
        }
    }
}
