namespace Zelvik.Game.Shell.BetTables;

/// <summary>What the bet-table list keeps among the game's settings for the rest of the run.</summary>
public static class BetTableCache
{
    private static State Run => App.Current.Get<State>();

    extension(ConstantsZelvik)
    {
        /// <summary>Null until the list has first been shown.</summary>
        public static GameTables? TableList { get => Run.Tables; set => Run.Tables = value; }

        /// <summary>Pictures, by table name, for the tables whose picture is not shipped.</summary>
        public static Dictionary<string, Art> GameTableSpriteList => Run.Pictures;
    }

    private sealed class State
    {
        public GameTables? Tables { get; set; }

        public Dictionary<string, Art> Pictures { get; } = [];
    }
}
