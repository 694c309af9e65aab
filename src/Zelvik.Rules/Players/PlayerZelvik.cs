using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Rules.Players;

/// <summary>One seat of a round, the user's or a computer player's: its cards, how they group, and how far it has come.</summary>
public sealed class PlayerZelvik
{
    public int PlayerIndex { get; set; }

    public string PlayerName { get; set; } = "";

    public bool IsUser { get; set; }

    /// <summary>The player has not drawn yet in this round.</summary>
    public bool InitialState { get; set; } = true;

    /// <summary>The player has drawn in this turn and not thrown yet.</summary>
    public bool Picked { get; set; }

    /// <summary>The player aims at seven dublees instead of three sequences.</summary>
    public bool PlayDublee { get; set; }

    public bool Displayed3Sequences { get; set; }

    public bool Displayed7Twins { get; set; }

    public bool IsOnDublees => PlayDublee || Displayed7Twins;

    /// <summary>The player has shown all that it takes to see the maal.</summary>
    public bool HasShown => Displayed3Sequences || Displayed7Twins;

    /// <summary>The player showed after drawing, and sees the maal right after the throw.</summary>
    public bool AboutToSeeMaal { get; set; }

    public bool SeenMaal { get; set; }

    /// <summary>This player was the one to choose the maal card.</summary>
    public bool SelectedMaal { get; set; }

    public bool ReadyToDeclareGame { get; set; }

    public bool IsWinner { get; set; }

    /// <summary>Tunnelas were dealt and wait for the player's first turn.</summary>
    public bool ReadyToShowTriplets { get; set; }

    /// <summary>Three sequences were dealt and wait for the player's first turn.</summary>
    public bool ReadyToShowSequence { get; set; }

    /// <summary>Seven dublees were dealt and wait for the player's first turn.</summary>
    public bool ReadyToShowTwins { get; set; }

    public int NoOfTwins { get; set; }

    /// <summary>Dealt tunnelas. Each counts as one of the three sequences, or one of the seven dublees.</summary>
    public int NoOfTripletsInitial { get; set; }

    public int NoOfRevealedCards { get; set; }

    /// <summary>The hand, from left to right.</summary>
    public List<CardZelvik> CardList { get; } = [];

    /// <summary>The hand's maal cards, once the maal has been seen.</summary>
    public List<CardZelvik> JokerList { get; } = [];

    /// <summary>The hand cards that are neither grouped nor wild.</summary>
    public List<CardZelvik> UnGroupedCardList { get; } = [];

    /// <summary>The runs and tunnelas in the hand.</summary>
    public List<CardGroupZelvik> SequenceGroupList { get; } = [];

    public List<CardGroupZelvik> TrialGroupList { get; } = [];

    public List<CardGroupZelvik> TwinsGroupList { get; } = [];

    /// <summary>Those sequences and trials that can stand together.</summary>
    public List<CardGroupZelvik> GroupListNew { get; } = [];

    public List<CardGroupZelvik> InitialTripletsList { get; } = [];

    /// <summary>The first card of each dealt tunnela that has been shown.</summary>
    public List<CardZelvik> TripletCards { get; } = [];

    /// <summary>The cards shown on the table, which are no longer in the hand.</summary>
    public List<CardZelvik> DisplayedCardList { get; } = [];

    public List<CardGroupZelvik> DisplayedGroupList { get; } = [];

    /// <summary>The user's sequences in the show slots, not yet submitted.</summary>
    public List<CardGroupZelvik> TransitGroupList { get; } = [];

    public List<CardZelvik> TransitCardList { get; } = [];

    /// <summary>The user's dublees in the show panel, not yet submitted.</summary>
    public List<CardZelvik> TransitCardListTwins { get; } = [];

    /// <summary>The cards that lie in the manual declaration panel.</summary>
    public List<CardZelvik> ManualDeclareList { get; } = [];

    /// <summary>The melds of the winning arrangement.</summary>
    public List<CardGroupZelvik> TempListOfListsForGame { get; } = [];

    /// <summary>The cards that the winning arrangement leaves over.</summary>
    public List<CardZelvik> TempFaltooListForGame { get; } = [];

    // A counter covers the hand and the shown cards; one whose name ends in D covers the shown cards only.
    public int JhipluCount { get; set; }

    public int JhipluCountD { get; set; }

    public int TipluCount { get; set; }

    public int TipluCountD { get; set; }

    public int PapluCount { get; set; }

    public int PapluCountD { get; set; }

    public int ZelvikCount { get; set; }

    public int ZelvikCountD { get; set; }

    public int AlterCount { get; set; }

    public int StarCount { get; set; }

    public int TotalMaal { get; set; }

    public int GamePoint { get; set; }

    public int TotalPoints { get; set; }

    /// <summary>The maal taken from players who never saw it, in kidnap mode.</summary>
    public int KidnappedPoints { get; set; }

    public void GetReadyToDeclareGame() => ReadyToDeclareGame = true;
}
