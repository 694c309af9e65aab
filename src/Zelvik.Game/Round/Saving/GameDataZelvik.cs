using Zelvik.Game.Round.Seats;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Saving;

/// <summary>Saves the round whenever a turn begins, so that after the game has been closed that turn is played again.</summary>
public sealed class GameDataZelvik(TableScene table) : Singleton<GameDataZelvik>
{
    public const string NotResumedNotice = "Sorry, your last game could not be resumed";

    // The lobby's curtain takes about this long to lift.
    private const float NoticeDelay = 1;

    public static void ClearGameStateData() => SavedRound.Clear();

    /// <summary>Whether there is a round to resume. A damaged one is set aside, and the lobby will say so.</summary>
    public static bool CanResume() => ConstantsZelvik.IsLastGameSaved() && ReadOrSetAside() is not null;

    private SavedRound? _saved;

    public void SaveGameData()
    {
        if (!TolvaneConstants.IsTutorial)
        {
            var terms = new TableTerms(ConstantsZelvik.GemsPerGame, ConstantsZelvik.MinRequiredCoins);
            _saved = new SavedRound(StoreGameState(), StorePlayerListData(), terms);
            _saved.Write();
        }
    }

    /// <summary>
    /// Gives the saved hand, which is the hand as the turn began, the order that the user has since put it in. A card that
    /// has left the hand in the meantime goes to its right end.
    /// </summary>
    public void KeepHandOrder()
    {
        if (_saved is not { } saved || table.Game.GameFinished || !ConstantsZelvik.IsLastGameSaved())
        {
            return;
        }

        var seats = saved.Players.PlayerList;
        var order = GetIndexListForCardList(HandOf(table.User));
        List<int> hand = [.. seats[^1].CardList.OrderBy(index => order.IndexOf(index) is >= 0 and var place ? place : order.Count)];
        if (!hand.SequenceEqual(seats[^1].CardList))
        {
            _saved = saved with { Players = new() { PlayerList = [.. seats[..^1], seats[^1] with { CardList = hand }] } };
            _saved.Write();
        }
    }

    /// <summary>Lays the saved round out and begins its turn again.</summary>
    /// <returns>False when there is no sound round to resume. The lobby will then say so.</returns>
    public bool LoadGameData()
    {
        if (ReadOrSetAside() is not { } round)
        {
            return false;
        }

        new RoundRestorer(table, round).Restore();
        return true;
    }

    protected override void OnWake() => Listen(table.Turns.TurnChanged, _ => SaveGameData());

    private static SavedRound? ReadOrSetAside()
    {
        if (SavedRound.Read() is { } round)
        {
            return round;
        }

        PrintLog.Warning("The saved round cannot be resumed and has been set aside");
        SavedRound.SetAside();
        App.Run(ApologiseInLobby);
        return null;
    }

    private static async Task ApologiseInLobby()
    {
        await Wait.Until(() => App.Scenes.CurrentName == TolvaneConstants.SceneNames.MAIN_SCENE);
        await Wait.RealSeconds(NoticeDelay);
        ToastMessage.GetInstance()?.ShowNotification(NotResumedNotice, null, ToastType.cardsAlert);
    }

    private static List<int> GetIndexListForCardList(IEnumerable<CardZelvik> cards) => [.. cards.Select(card => card.Index)];

    private static List<Groups> StoreGroups(List<CardGroupZelvik> groups) =>
        groups.ConvertAll(group => new Groups { CardList = GetIndexListForCardList(group.CardGroup) });

    private static int GetPlayerProfileIndexFromName(string name) =>
        PlayerListZelvik.PlayerProfiles.ToList().FindLastIndex(profile => profile.ProfileName == name);

    /// <summary>A card that only lies on a panel has not left the hand yet.</summary>
    private static IEnumerable<CardZelvik> HandOf(PlayerZelvik player) =>
        player.CardList.Union(player.TransitCardList).Union(player.TransitCardListTwins).Union(player.ManualDeclareList);

    private GameState StoreGameState()
    {
        var (game, ui) = (table.Game, table.Ui);
        return new()
        {
            ShuffledDeck = GetIndexListForCardList(game.ShuffledDeck),
            AllThrownCards = GetIndexListForCardList(game.AllThrownCards),
            InitialState = game.InitialState,
            GameFinished = game.GameFinished,
            IsPlayersTurn = game.IsPlayersTurn,
            TurnNumber = game.TurnNumber,
            MaalSelected = game.MaalSelected,
            MaalCard = game.MaalCard?.Index ?? GameState.NoCard,
            CurrentSortingOrder = game.CurrentSortingOrder,
            NumberOfPlayers = game.NumberOfPlayers,
            GameMode = ConstantsZelvik.GameMode,
            AlterEnabled = ConstantsZelvik.AlterEnabled,
            JokerEnabled = ConstantsZelvik.JokerEnabled,
            UserTurnCount = game.UserTurnCount,
            ShowSeqActive = ui.BtnShowSeq.Active,
            ShowDubActive = ui.BtnShowDublee.Active,
            DeclareActive = ui.BtnDeclare is { Active: true, Interactable: true },
            LogString = table.Log.LogString.TrimEnd('\n'),
        };
    }

    private PlayerDataList StorePlayerListData() =>
        new() { PlayerList = table.Seats.ZelvikPlayerList.ConvertAll(StorePlayerData) };

    private PlayerData StorePlayerData(PlayerZelvik player) => new()
    {
        PlayerIndex = player.PlayerIndex,
        CardList = GetIndexListForCardList(HandOf(player)),
        DisplayedCardList = GetIndexListForCardList(player.DisplayedCardList),
        InitialTripletsCardList = GetIndexListForCardList(player.InitialTripletsList.Select(group => group.CardGroup[0])),
        Displayed3Sequences = player.Displayed3Sequences,
        Displayed7Twins = player.Displayed7Twins,
        NoOfTripletsInitial = player.NoOfTripletsInitial,
        Picked = player.Picked,
        AboutToSeeMaal = player.AboutToSeeMaal,
        SeenMaal = player.SeenMaal,
        NoOfRevealedCards = player.NoOfRevealedCards,
        InitialState = player.InitialState,
        LogList = [.. table.SeatOf(player).PLog.Texts],
        PlayDublee = player.PlayDublee,
        IsUser = player.IsUser,
        ProfileIndex = GetPlayerProfileIndexFromName(player.PlayerName),
        DisplayedGroups = StoreGroups(player.DisplayedGroupList),
        InitialTripletsGroupList = StoreGroups(player.InitialTripletsList),
    };
}
