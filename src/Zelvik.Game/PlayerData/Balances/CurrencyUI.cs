namespace Zelvik.Game.PlayerData.Balances;

/// <summary>A counter that follows one balance.</summary>
public sealed class CurrencyUI(ECurrency eCurrencyType, Label valueText) : NumberDataUpdater(valueText)
{
    protected override void OnWake()
    {
        ShowValueInShortFormat = true;
        JumpTo(Currency.GetCurrencyValue(eCurrencyType, valueToDisplay: true));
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
