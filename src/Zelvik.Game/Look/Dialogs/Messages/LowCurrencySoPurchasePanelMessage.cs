namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A plain notice that a currency has run low.</summary>
public sealed class LowCurrencySoPurchasePanelMessage : PanelMessageDto
{
    public string? currencyIdentifier { get; init; }
}
