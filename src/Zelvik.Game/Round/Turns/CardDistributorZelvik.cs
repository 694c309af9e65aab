/*
 * Loads the shoe's cards into the shuffle deck, deals them out as a timed animation, turns one
 * card up and opens the first turn. The sequence runs as one routine held in _deal, and a new deal
 * stops the previous one before it starts. That routine deals the hands, then starts a second
 * routine for the turned-up card and waits for it before reporting that the deal is complete.
 * Listeners of CardDistributionCompleteInvoker therefore hear false at the start and true once the
 * first turn has been asked for.
 */
using System.Globalization;
using Zelvik.Game.Round.Seats;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Hud;
using Zelvik.Game.Table.Statistics;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Turns;

/// <summary>Deals a new round: 21 cards to each seat, one to the pile, and the turn to the seat after the dealer.</summary>
public sealed class CardDistributorZelvik(TableScene table)
{
    public const int NoOfCardsPerPlayer = 21;

    private const float DeckSettleSeconds = 0.825f;
    private const float TurnUpSeconds = 2.5f;
    private const float SortDelay = 0.01f;

    private Lifetime? _deal;

    private GameManagerZelvik Game => table.Game;

    private List<PlayerZelvik> Players => table.Seats.GetZelvikPlayerList();

    /// <summary>Deals the shoe, which <see cref="TableScene.CreateDeck"/> has filled, to the seats.</summary>
    public void DistributeCardsAmongPlayers() =>
        DistributeCardsAmongPlayers(
            TolvaneConstants.IsTutorial ? table.Shoe.GetZelvikDeckForTutorial() : table.Shoe.GetZelvikDeck());

    /// <summary>Deals the round's cards in the given order.</summary>
    public void DistributeCardsAmongPlayers(List<CardZelvik> dealingOrder)
    {
        EmojiController.GetInstance()?.SetEmojiCanPlayStatus(false);
        ForceStopDistribution();
        _deal = table.Run(() => DistributeZelvikCards(dealingOrder));
    }

    public void ForceStopDistribution()
    {
        _deal?.Stop();
        TableSounds.StopDealing();
    }

    private async Task DistributeZelvikCards(List<CardZelvik> dealingOrder)
    {
        ReportsLog.CrashLog("Distributing cards among the players");
        Game.CardDistributionCompleteInvoker(false);
        Game.ClearShuffleDeck();
        // The deal draws through TakeFromDeck, so the deck is emptied, refilled in dealing order
        // and stacked before the first card leaves it.
        dealingOrder.ForEach(Game.AddToShuffleDeck);
        table.Piles.StackDeck();
        await DealHands();

        table.Ui.ShowModeAndStake();
        table.Log.CreateLog(
            $"<size=80%>Game Started with {Players.Count} players</size>\n\n"
            + $"<size=80%>GameMode: {UIControllerZelvik.ModeName}</size>\n");
        // Runs alongside the waits and bookkeeping below, and is awaited further down so that
        // completion is not announced while the card is still moving.
        var firstCard = table.Run(ArrangeShuffledDeck);
        await Wait.Seconds(1);

        Game.GameStartTime = App.Current.Now.ToString(CultureInfo.InvariantCulture);
        UserDataManager.IncrementGamePlayed();
        await Wait.RealSeconds(0.75f);
        await Wait.For(firstCard);
        Game.CardDistributionCompleteInvoker(true);
        TutorialActions.Running?.ActionCardDistributed.Raise();
    }

    private async Task DealHands()
    {
        var opponents = Players.Count - 1;
        TableSounds.StartDealing();
        for (var pass = 0; pass < NoOfCardsPerPlayer; pass++)
        {
            foreach (var player in Players)
            {
                // Both timings scale with the number of opponents. With four players each flight
                // gets 3 * 1.5 = 4.5 seconds and the gap between cards is 0.03 / 3 = 0.01, so the
                // 84 cards leave in about 0.84 seconds and many are in the air together.
                Deal(player, seconds: opponents * 1.5f);
                await Wait.Seconds(0.03f / opponents);
            }
        }

        TableSounds.StopDealing();
    }

    private void Deal(PlayerZelvik player, float seconds)
    {
        // Read before the card is added, so the first card gets place 0 and lands exactly at
        // start.
        var place = player.CardList.Count;
        var view = table.ViewOf(table.Piles.TakeFromDeck());
        player.CardList.Add(view.Card);
        if (!player.IsUser)
        {
            view.Order = TableOrder.ToSeat;
            view.MoveToDestination(table.SeatOf(player).Position, TableGeometry.BotCardScale, seconds, view.PutAway);
            return;
        }

        // Spacing is worked out for the full hand of 21 from the first card on, so each card flies
        // straight to its slot and none has to shift as the hand grows.
        var (start, pitch) = TableGeometry.HandSpacing(NoOfCardsPerPlayer);
        view.Order = TableOrder.Hand + place;
        view.PrepareFace();
        view.MoveToDestination(new(start + place * pitch, TableGeometry.HandY), TableGeometry.PlayerCardScale, seconds);
    }

    /// <summary>Turns the first card up once the deck has settled, and opens the first turn when it has landed.</summary>
    private async Task ArrangeShuffledDeck()
    {
        await Wait.Seconds(DeckSettleSeconds);
        var view = table.ViewOf(table.Piles.TakeFromDeck());
        table.Piles.AddCardToThrownCardsTop(view.Card, TurnUpSeconds);
        ArrangePlayersCards();
        await Wait.Until(() => !view.IsMoving);

        // ChangeTurn advances the turn number before it looks up the player, so setting the dealer
        // here gives the first turn to the seat after the dealer.
        Game.TurnNumber = ConstantsZelvik.Dealer;
        table.Turns.ChangeTurn();
    }

    /// <summary>
    /// Groups the hands of the whole table, since computer players need their melds known before
    /// their first turn, and then lays out the user's row once.
    /// </summary>
    private void ArrangePlayersCards()
    {
        foreach (var player in Players)
        {
            HandGrouping.MakeInitialGroup(player);
            table.Grouping.ManagePlayersGroup(player);
        }

        table.Hand.ArrangePlayersCardsAfterTime(SortDelay, HandRow.CardArrangeDuration);
    }
}
