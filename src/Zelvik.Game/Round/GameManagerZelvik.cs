using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Round;

/// <summary>The state of a round that is nobody's own: the deck, the thrown pile, the maal, and whose turn it is.</summary>
public sealed class GameManagerZelvik : Component
{
    private long _xpAtGameStart;
    private long _coinAtGameStart;
    private long _levelAtGameStart;

    /// <summary>The deck. Its first card is the top one.</summary>
    public List<CardZelvik> ShuffledDeck { get; } = [];

    /// <summary>The thrown pile. Its last card is the top one.</summary>
    public List<CardZelvik> AllThrownCards { get; } = [];

    public CardZelvik? MaalCard { get; set; }

    public bool MaalSelected => MaalCard is not null;

    public int NumberOfPlayers { get; set; }

    /// <summary>The seat whose turn it is.</summary>
    public int TurnNumber { get; set; }

    /// <summary>How many turns the user has begun.</summary>
    public int UserTurnCount { get; set; }

    /// <summary>It is the user's turn.</summary>
    public bool IsPlayersTurn { get; set; }

    /// <summary>No computer player has drawn yet.</summary>
    public bool InitialState { get; set; } = true;

    /// <summary>The deal is over.</summary>
    public bool GameStarted { get; private set; }

    /// <summary>A panel covers the table. The user's touches wait; the computer players do not.</summary>
    public bool GamePaused { get; set; }

    public bool GameFinished { get; set; }

    public bool GameSummaryDisplayed { get; set; }

    public string GameStartTime { get; set; } = "";

    public string GameEndTime { get; set; } = "";

    /// <summary>The height of the thrown pile, as a saved round records it.</summary>
    public int CurrentSortingOrder => AllThrownCards.Count;

    /// <summary>Raised with false when dealing begins and with true when it is over.</summary>
    public Signal<bool> OnCardDistributionComplete { get; } = new();

    public Signal<bool> OnGameStarted { get; } = new();

    /// <summary>Raised when a card has been put on the thrown pile.</summary>
    public Signal<CardZelvik> OnThrownCardAdded { get; } = new();

    /// <summary>Raised when the top thrown card is being taken, just before it leaves the pile.</summary>
    public Signal OnThrownCardRemoved { get; } = new();

    /// <summary>Raised when all thrown cards but the top one have gone back into the deck.</summary>
    public Signal OnThrownCardsReshuffled { get; } = new();

    public static void UpdateGameSpeed() => App.Time.Scale = TolvaneConstants.GameSpeed;

    public void CardDistributionCompleteInvoker(bool complete)
    {
        OnCardDistributionComplete.Raise(complete);
        GameStartedInvoker(complete);
    }

    public long GetXpAtGameStart() => _xpAtGameStart;

    public long GetCoinAtGameStart() => _coinAtGameStart;

    public long GetLevelAtGameStart() => _levelAtGameStart;

    public List<CardZelvik> GetShuffledDeck() => ShuffledDeck;

    public void ClearShuffleDeck() => ShuffledDeck.Clear();

    public void AddToShuffleDeck(CardZelvik card) => ShuffledDeck.Add(card);

    public void IncreaseTurnNumber() => TurnNumber = (TurnNumber + 1) % NumberOfPlayers;

    protected override void OnStart()
    {
        UpdateGameSpeed();
        RateGameScript.ShowRatePanel = false;
        _xpAtGameStart = Profile.GetPlayerTotalStats(EPlayerStats.xp);
        _levelAtGameStart = Profile.GetPlayerTotalStats(EPlayerStats.level);
        _coinAtGameStart = Currency.GetCurrencyValue(ECurrency.coin, true);
    }

    protected override void OnDestroy() => TolvaneConstants.IsTutorial = false;

    private void GameStartedInvoker(bool started)
    {
        OnGameStarted.Raise(started);
        GameStarted = started;
        if (started)
        {
            ReportsLog.AnalyticsLog(TolvaneConstants.GAME_STARTED);
            ReportsLog.AnalyticsLog(
                TolvaneConstants.GAME_STARTED, $"MODE{ConstantsZelvik.GameMode}BET", ConstantsZelvik.BetAmount);
        }
    }
}
