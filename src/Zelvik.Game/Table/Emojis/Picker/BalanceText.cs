using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Table.Emojis.Picker;

/// <summary>Keeps a balance written in a label. Unlike a counter, it is no target for flying rewards.</summary>
internal sealed class BalanceText(ECurrency currency, Label text) : Component
{
    protected override void OnEnable()
    {
        Show();
        Currency.OnCurrencyUpdated.Subscribe(WhileEnabled, (_, _) => Show());
    }

    private void Show() => text.Text = NumberFormatter.Amount(Currency.GetCurrencyValue(currency, true));
}
