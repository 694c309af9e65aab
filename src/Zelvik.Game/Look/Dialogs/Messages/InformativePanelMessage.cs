namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A notice whose action runs once, however the dialog is closed.</summary>
public sealed class InformativePanelMessage : OneAnswerPanelMessage;
