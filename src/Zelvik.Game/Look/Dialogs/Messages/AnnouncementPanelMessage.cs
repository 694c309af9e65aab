namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A notice whose sender wants to know that it was seen.</summary>
public sealed class AnnouncementPanelMessage : PanelMessageDto
{
    public Action? announcementSeen { get; init; }
}
