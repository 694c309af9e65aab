namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>The offer of a rewarded advert, with no other button.</summary>
public sealed class AdConfirmativePanelMessage : PanelMessageDto
{
    public Action? closeButtonAction { get; init; }
}
