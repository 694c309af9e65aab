namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A question with Yes and No.</summary>
public sealed class ConfirmativePanelMessage : TwoAnswerPanelMessage
{
    public bool autoRunNegativeButtonActionOnCloseButton { get; init; } = true;
}
