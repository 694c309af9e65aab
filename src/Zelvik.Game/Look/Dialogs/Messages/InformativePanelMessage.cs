namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A notice with one button, and perhaps the offer of a rewarded advert.</summary>
public class InformativePanelMessage : PanelMessageDto
{
    /// <summary>Runs once, however the dialog is closed.</summary>
    public Action? neutralAction { get; init; }

    public string? neutralButtonText { get; init; }

    public bool canWatchRewardAds { get; init; }
}
