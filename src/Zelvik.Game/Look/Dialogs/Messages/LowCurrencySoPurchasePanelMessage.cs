namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A plain notice that a currency has run low. The dialog shows it like the base record.</summary>
public sealed class LowCurrencySoPurchasePanelMessage : OneAnswerPanelMessage
{
    public string? currencyIdentifier { get; init; }
}
