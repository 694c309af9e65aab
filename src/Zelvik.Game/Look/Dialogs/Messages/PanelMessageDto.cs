namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>What a dialog says. The kind of record decides its buttons.</summary>
public class PanelMessageDto
{
    public string? title { get; init; }

    public string? message { get; init; }

    public Art? image { get; init; }

    /// <summary>A name in the image catalogue, used when there is no <see cref="image"/>.</summary>
    public string? image_url { get; init; }

    public bool canCloseWithOverlayPanel { get; init; }

    public bool canCloseWithEscapeButton { get; init; } = true;

    public bool DontShowNeutralBtn { get; init; } = true;

    /// <summary>The analytics event for a press of the reward-video button.</summary>
    public string? AnalyticsLogMsg { get; init; }
}
