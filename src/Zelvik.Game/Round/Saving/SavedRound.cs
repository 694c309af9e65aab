using Zelvik.Game.Round.Turns;
using Zelvik.Game.Table.Options;
using Zelvik.Rules.Scoring;
using Zelvik.Rules.Shoe;

namespace Zelvik.Game.Round.Saving;

/// <summary>A round as it is kept between runs: three preferences that are written and cleared together.</summary>
public sealed record SavedRound(GameState State, PlayerDataList Players, TableTerms Terms)
{
    public const string KeyTableTerms = "jStringTableTermsv1";

    /// <summary>Added to a key under which a round that could not be resumed is kept.</summary>
    public const string DamagedSuffix = "_damaged";

    private static readonly IReadOnlyList<string> Keys =
        [ConstantsZelvik.JStringGameData, ConstantsZelvik.JStringPlayersData, KeyTableTerms];

    private static Preferences Prefs => App.Current.Prefs;

    private List<PlayerData> Seats => Players.PlayerList;

    /// <summary>The stored round, or null when there is none that can be played on.</summary>
    public static SavedRound? Read()
    {
        if (!Json.TryRead<GameState>(Prefs.GetString(ConstantsZelvik.JStringGameData), out var state)
            || !Json.TryRead<PlayerDataList>(Prefs.GetString(ConstantsZelvik.JStringPlayersData), out var players))
        {
            return null;
        }

        var terms = Json.TryRead<TableTerms>(Prefs.GetString(KeyTableTerms), out var stored) ? stored : new();
        var round = new SavedRound(state, players, terms);
        return round.IsUnderWay() && round.Seats.TrueForAll(round.IsSound) && round.HoldsEachCardOnce() ? round : null;
    }

    public static void Clear()
    {
        foreach (var key in Keys)
        {
            Prefs.SetString(key, "");
        }
    }

    public static void SetAside()
    {
        foreach (var key in Keys)
        {
            Prefs.SetString(key + DamagedSuffix, Prefs.GetString(key));
        }

        Clear();
    }

    public void Write()
    {
        Prefs.SetString(ConstantsZelvik.JStringGameData, Json.Write(State));
        Prefs.SetString(ConstantsZelvik.JStringPlayersData, Json.Write(Players));
        Prefs.SetString(KeyTableTerms, Json.Write(Terms));
    }

    private bool IsUnderWay() =>
        State is { GameFinished: false, ShuffledDeck.Count: > 0, TurnNumber: >= 0 }
        && State.NumberOfPlayers is >= NumberOfPlayersZelvik.FewestPlayers and <= NumberOfPlayersZelvik.MostPlayers
        && State.NumberOfPlayers == Seats.Count
        && State.TurnNumber < Seats.Count
        && Enum.IsDefined((EGameMode)State.GameMode);

    private bool IsSound(PlayerData? seat)
    {
        if (seat is null
            || seat.DisplayedGroups.Concat(seat.InitialTripletsGroupList).Any(group => group is not { CardList.Count: > 0 }))
        {
            return false;
        }

        // A group of one is a star joker that came up while the maal was chosen, and is held on top of the dealt cards.
        var stars = seat.DisplayedGroups.Count(group => group.CardList.Count == 1);
        return seat.CardList.Count + seat.DisplayedCardList.Count == CardDistributorZelvik.NoOfCardsPerPlayer + stars
            && seat.DisplayedGroups.SelectMany(group => group.CardList).Order().SequenceEqual(seat.DisplayedCardList.Order())
            && (!seat.SeenMaal || State.MaalCard >= 0);
    }

    private bool HoldsEachCardOnce()
    {
        var cards = State.ShuffledDeck
            .Concat(State.AllThrownCards)
            .Concat(State.MaalCard < 0 ? [] : [State.MaalCard])
            .Concat(Seats.SelectMany(seat => seat.CardList.Concat(seat.DisplayedCardList)));
        return cards.Order().SequenceEqual(CardDeckZelvik.NewShoe(State.JokerEnabled == 1).Select(card => card.Index).Order());
    }
}
