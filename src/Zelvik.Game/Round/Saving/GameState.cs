namespace Zelvik.Game.Round.Saving;

/// <summary>The stored form of what is nobody's own in a round. A card is stored as its place in the unshuffled shoe.</summary>
public sealed record GameState
{
    public const int NoCard = -1;

    public List<int> ShuffledDeck { get; init; } = [];

    public List<int> AllThrownCards { get; init; } = [];

    public bool InitialState { get; init; }

    public bool GameFinished { get; init; }

    public bool IsPlayersTurn { get; init; }

    /// <summary>The seat whose turn has just begun.</summary>
    public int TurnNumber { get; init; }

    public bool MaalSelected { get; init; }

    public int MaalCard { get; init; } = NoCard;

    public int CurrentSortingOrder { get; init; }

    public int NumberOfPlayers { get; init; }

    public int GameMode { get; init; }

    public int AlterEnabled { get; init; }

    public int JokerEnabled { get; init; }

    public int UserTurnCount { get; init; }

    public bool ShowSeqActive { get; init; }

    public bool ShowDubActive { get; init; }

    public bool DeclareActive { get; init; }

    public string LogString { get; init; } = "";

    public string HexColor { get; init; } = "";
}
