namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>A message with one button, and perhaps the offer of a rewarded advert.</summary>
public abstract class OneAnswerPanelMessage : PanelMessageDto
{
    public Action? neutralAction { get; init; }

    public string? neutralButtonText { get; init; }

    public bool canWatchRewardAds { get; init; }
}
