namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A notice of a low balance, whose button reads "Buy More".</summary>
public sealed class LowCurrencyInformPanelMessage : OneAnswerPanelMessage;
