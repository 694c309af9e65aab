namespace Zelvik.Game.Round.Saving;

/// <summary>The stored form of one seat.</summary>
public sealed record PlayerData
{
    public int PlayerIndex { get; init; }

    public List<int> CardList { get; init; } = [];

    public List<int> DisplayedCardList { get; init; } = [];

    public List<int> InitialTripletsCardList { get; init; } = [];

    public bool Displayed3Sequences { get; init; }

    public bool Displayed7Twins { get; init; }

    public int NoOfTripletsInitial { get; init; }

    public bool Picked { get; init; }

    public bool AboutToSeeMaal { get; init; }

    public bool SeenMaal { get; init; }

    public int NoOfRevealedCards { get; init; }

    public bool InitialState { get; init; }

    public string LogString { get; init; } = "";

    /// <summary>The texts of the seat's bubbles.</summary>
    public List<string> LogList { get; init; } = [];

    public bool PlayDublee { get; init; }

    public bool IsUser { get; init; }

    /// <summary>The place of the seat's name among the computer players, or -1.</summary>
    public int ProfileIndex { get; init; }

    public List<Groups> DisplayedGroups { get; init; } = [];

    public List<Groups> InitialTripletsGroupList { get; init; } = [];
}
