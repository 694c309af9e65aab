namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A message that can be accepted or turned down.</summary>
public abstract class TwoAnswerPanelMessage : PanelMessageDto
{
    public Action? positiveAction { get; init; }

    public Action? negativeAction { get; init; }

    public string? positiveButtonText { get; init; }

    public string? negativeButtonText { get; init; }
}
