namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A plain short notice.</summary>
public sealed class ToastMessageDto : PanelMessageDto;
