namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A plain notice that something is loading.</summary>
public sealed class LoadingPanelPanelMessage : PanelMessageDto
{
    public int repeatDotCount { get; init; }
}
