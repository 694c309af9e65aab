using Zelvik.Game.Round.Seats;
using Zelvik.Game.Table;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Saving;

/// <summary>
/// Lays a saved round out on an empty table. How the hands group, and which buttons show, is worked out afresh.
/// </summary>
internal sealed class RoundRestorer(TableScene table, SavedRound saved)
{
    private GameManagerZelvik Game => table.Game;

    public void Restore()
    {
        RestoreSettings(saved.State);
        table.CreateDeck();
        table.Seats.SetPlayersNumber(saved.State.NumberOfPlayers);
        RestoreGameState(saved.State);
        RestorePlayerListData();

        // The turn is set back by one, so that changing it brings the saved seat's turn round again.
        Game.TurnNumber = (saved.State.TurnNumber + Game.NumberOfPlayers - 1) % Game.NumberOfPlayers;
        table.Turns.ChangeTurn();
    }

    private void RestoreSettings(GameState state)
    {
        // The first read of the mode in a run takes the stored choice, which must not replace the round's own later.
        _ = ConstantsZelvik.GameMode;
        (ConstantsZelvik.GameMode, ConstantsZelvik.NoOfPlayers) = (state.GameMode, state.NumberOfPlayers);
        (ConstantsZelvik.AlterEnabled, ConstantsZelvik.JokerEnabled) = (state.AlterEnabled, state.JokerEnabled);
        (ConstantsZelvik.GemsPerGame, ConstantsZelvik.MinRequiredCoins) = saved.Terms;
    }

    private void RestoreGameState(GameState state)
    {
        Game.ShuffledDeck.AddRange(GetCardListFromCardIndex(state.ShuffledDeck));
        Game.AllThrownCards.AddRange(GetCardListFromCardIndex(state.AllThrownCards));
        (Game.InitialState, Game.IsPlayersTurn, Game.UserTurnCount) =
            (state.InitialState, state.IsPlayersTurn, state.UserTurnCount);
        table.Log.LogString = state.LogString;
        table.Piles.StackDeck();
        table.Piles.StackThrown();
        if (state.MaalCard >= 0)
        {
            table.Maal.UpdateMaalCardForGame(CardAt(state.MaalCard));
        }
    }

    private void RestorePlayerListData()
    {
        foreach (var (data, player) in saved.Players.PlayerList.Zip(table.Seats.ZelvikPlayerList))
        {
            RestorePlayerData(data, player);
            Regroup(player);
            table.Maal.UpdateMaalVariables(player);
        }

        LayOutHand();
        if (table.User.SeenMaal)
        {
            table.Maal.ShowMaalToUser();
        }
    }

    private void RestorePlayerData(PlayerData data, PlayerZelvik player)
    {
        (player.InitialState, player.Picked, player.PlayDublee) = (data.InitialState, data.Picked, data.PlayDublee);
        (player.Displayed3Sequences, player.Displayed7Twins) = (data.Displayed3Sequences, data.Displayed7Twins);
        (player.AboutToSeeMaal, player.SeenMaal, player.ReadyToDeclareGame) = (data.AboutToSeeMaal, data.SeenMaal, data.SeenMaal);

        // A computer player whose profile is gone keeps the random one that its seat was made with.
        if (!player.IsUser && PlayerListZelvik.PlayerProfiles.ElementAtOrDefault(data.ProfileIndex) is { } profile)
        {
            table.SeatOf(player).SetPlayerProfile(profile);
        }

        player.CardList.AddRange(GetCardListFromCardIndex(data.CardList));
        if (data.InitialState)
        {
            // Dealt tunnelas are found again, and shown in the seat's first turn.
            player.CardList.AddRange(GetCardListFromCardIndex(data.DisplayedCardList));
        }
        else
        {
            RestoreShownCards(data, player);
        }
    }

    private void RestoreShownCards(PlayerData data, PlayerZelvik player)
    {
        (player.NoOfRevealedCards, player.NoOfTripletsInitial) = (data.NoOfRevealedCards, data.NoOfTripletsInitial);
        player.DisplayedCardList.AddRange(GetCardListFromCardIndex(data.DisplayedCardList));
        player.DisplayedCardList.ForEach(card => card.Revealed = true);
        data.LogList.ForEach(table.SeatOf(player).PLog.DisplayLog);
        foreach (var stored in data.DisplayedGroups)
        {
            var group = new CardGroupZelvik(GetCardListFromCardIndex(stored.CardList)) { Revealed = true };
            player.DisplayedGroupList.Add(group);
            if (data.InitialTripletsGroupList.Exists(tunnela => tunnela.CardList.SequenceEqual(stored.CardList)))
            {
                player.InitialTripletsList.Add(group);
                player.TripletCards.Add(group.CardGroup[0]);
            }
        }
    }

    private void Regroup(PlayerZelvik player)
    {
        if (player.IsUser)
        {
            table.Grouping.CheckForSequencesInHand(player);
            table.Grouping.CheckForTwinsInPlayer(player);
        }
        else
        {
            // Not by way of the table, which would have a computer player show its melds out of turn.
            HandGrouping.CheckForSequencesInHand(player);
            HandGrouping.CheckForTwinsInPlayer(player, Game.NumberOfPlayers);
        }

        if (player.SeenMaal)
        {
            HandGrouping.ArrangeCardsForGame(player);
        }
        else
        {
            HandGrouping.UpdateUnGroupedCardsInHand(player);
        }
    }

    private void LayOutHand()
    {
        foreach (var view in table.User.CardList.Select(table.ViewOf))
        {
            view.SetFaceInstantly(true);
            view.PlaceAt(new(0, TableGeometry.HandY), TableGeometry.PlayerCardScale, TableOrder.Hand);
        }

        table.Hand.ArrangePlayersCardsNew();
    }

    private List<CardZelvik> GetCardListFromCardIndex(List<int> indexes) => indexes.ConvertAll(CardAt);

    private CardZelvik CardAt(int index) => table.Shoe.ReferenceDeck.Single(card => card.Index == index);
}
