namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>News of an update: two buttons with a negative action, one without.</summary>
public sealed class UpdatePanelMessage : TwoAnswerPanelMessage
{
    /// <summary>The buttons run their actions but nothing closes the dialog.</summary>
    public bool useOnlyGivenButtonClicks { get; init; }
}
