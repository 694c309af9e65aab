namespace Zelvik.Game.Look.Dialogs.Messages;

/// <summary>The body of a server's refusal.</summary>
public sealed class APIServerErrorDto
{
    public string? message { get; init; }

    public string[] errors { get; init; } = [];
}
