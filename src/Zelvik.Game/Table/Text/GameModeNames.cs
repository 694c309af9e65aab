namespace Zelvik.Game.Table.Text;

/// <summary>What the game modes are called on screen.</summary>
public static class GameModeNames
{
    public static string GetGameMode(int mode) => mode switch { 0 => "Classic", 1 => "Murder", _ => "Kidnap" };

    public static string GetTitle(int mode) => $"{GetGameMode(mode)} Zelvik";
}
