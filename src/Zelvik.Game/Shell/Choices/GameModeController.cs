namespace Zelvik.Game.Shell.Choices;

/// <summary>Tells the lobby when another game mode has been chosen.</summary>
public sealed class GameModeController : Singleton<GameModeController>
{
    public Signal OnModeChanged { get; } = new();

    protected override void OnStart() => OnModeChanged.Raise();
}
