/*
 * Carries out draws and throws for the user and for computer players. Both kinds of draw meet in
 * Receive, and both kinds of throw in ThrowACard. The user's draw ends with a regrouped hand, and
 * ThrowSelectedCard finishes the turn later. A computer player's draw runs on through a flight, a
 * decision, a delay and a throw to the next ChangeTurn, unless the game finishes or the player
 * wins on the way.
 */
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Turns;

/// <summary>The draw and the throw of a turn. A computer player's draw leads by itself to its throw and the next turn.</summary>
public sealed class TurnMoves(TableScene table)
{
    private const float FlightSeconds = 1;
    private const float ThrowDelay = 0.75f;
    private const float TutorialThrowDelay = 1.75f;
    private const float AfterThrowSeconds = 0.1f;

    public void DrawCardFromShuffledDeck(PlayerZelvik player)
    {
        // The log receives null instead of the card, whereas a draw from the thrown pile passes
        // the card itself.
        table.Log.CreateCardPickLog(null);
        Receive(table.Piles.TakeFromDeck(), player);
    }

    public void DrawCardFromThrownCards(PlayerZelvik player)
    {
        // Reads the top card before it is taken, so the pile must hold at least one card.
        table.Log.CreateCardPickLog(table.Game.AllThrownCards[^1]);
        Receive(table.Piles.TakeFromThrown(), player);
    }

    /// <summary>The user's throw, which ends the turn unless the maal is to be seen first.</summary>
    public void ThrowSelectedCard(CardZelvik card)
    {
        var user = table.User;
        table.Game.IsPlayersTurn = false;
        table.Ui.WithdrawTurnControls();
        ThrowACard(card, user);
        user.Picked = false;
        table.SeatOf(user).MarkTurn(false);
        // When the maal is due, a dialog opens and MaalKeeper calls ChangeTurn after it closes.
        // Calling it here as well would skip a player.
        if (!table.Maal.SeeMaalIfDue(user))
        {
            table.Turns.ChangeTurn();
        }
    }

    private void Receive(CardZelvik card, PlayerZelvik player)
    {
        TableSounds.Play(SoundToPlayEnum.CardSwap);
        (player.InitialState, player.Picked) = (false, true);
        // The card joins the hand before the maal points are updated, so that they include it.
        PlayerFunctions.InsertPickedCardIntoHand(card, player);
        table.Maal.UpdateMaalVariables(player);
        if (!player.IsUser)
        {
            FlyToSeat(table.ViewOf(card), player);
            return;
        }

        table.Maal.SetMaalJokerIndicationOnFlip(card);
        table.Ui.ShowThrowingAreaBounds();
        table.Grouping.ArrangePickedCardNew(card, player);
    }

    /// <summary>Slides a drawn card behind a computer player's portrait, where the player looks at it and decides.</summary>
    private void FlyToSeat(CardView view, PlayerZelvik player)
    {
        view.Order = TableOrder.ToSeat;
        view.MoveToHandSingle(table.SeatOf(player).Position, TableGeometry.BotCardScale, FlightSeconds, () =>
        {
            view.PutAway();
            if (!table.Game.GameFinished)
            {
                // In the tutorial a computer player waits 1.75 seconds before throwing, unless it
                // has shown seven twins. In other cases the delay is 0.75.
                var delay = TolvaneConstants.IsTutorial && !player.Displayed7Twins ? TutorialThrowDelay : ThrowDelay;
                table.Grouping.ArrangePickedCardNew(view.Card, player);
                ThrowACardWithDelay(player, delay);
            }
        });
    }

    private void ThrowACardWithDelay(PlayerZelvik player, float delay)
    {
        // The regrouping just before this may have led to a declaration. A winner throws nothing,
        // and the chain of turns stops here.
        if (!player.IsWinner)
        {
            player.Picked = false;
            table.Run(() => ThrowCardWithDelay(player, delay));
        }
    }

    private async Task ThrowCardWithDelay(PlayerZelvik player, float delay)
    {
        await Wait.Seconds(delay);
        if (table.Game.GameFinished)
        {
            return;
        }

        var card = ChooseThrow(player);
        // The card was put away when it reached the seat or was dealt there, so it is placed at
        // the portrait for its flight to the pile to start from.
        table.ViewOf(card).PlaceAt(table.SeatOf(player).Position, TableGeometry.BotCardScale, TableOrder.Flying);
        ThrowACard(card, player);
        await Wait.Seconds(AfterThrowSeconds);

        // The result can be ignored, because a computer player sees the maal without a dialog and
        // has finished by the time this returns.
        table.Maal.SeeMaalIfDue(player);
        table.SeatOf(player).MarkTurn(false);
        table.Turns.ChangeTurn();
    }

    /// <summary>
    /// The tutorial's prescribed card is used if the hand holds it. Otherwise the ordinary choice
    /// applies.
    /// </summary>
    private static CardZelvik ChooseThrow(PlayerZelvik player) =>
        (TolvaneConstants.IsTutorial ? player.CardList.Find(TolvaneConstants.Tut_BotCardToThrow) : null)
        ?? FaltooCheckZelvik.GetFaltooCardToThrow(player, App.Current.Random);

    private void ThrowACard(CardZelvik card, PlayerZelvik player)
    {
        TableSounds.Play(SoundToPlayEnum.CardSwap);
        PlayerFunctions.RemoveThrownCard(card, player);
        table.Log.CreateCardThrowLog(card);
        table.Piles.AddCardToThrownCardsTop(card);
        table.Maal.SetMaalJokerIndicationOnFlip(card);
        table.Maal.UpdateMaalVariables(player);
        // After a show of three sequences, neither twins nor sequences are looked for again on a
        // throw.
        if (player.Displayed3Sequences)
        {
            return;
        }

        table.Grouping.CheckForTwinsInPlayer(player);
        // A computer player's sequences are not checked on a throw. That happens when it draws, in
        // ArrangePickedCardNew.
        if (player.IsUser)
        {
            table.Grouping.CheckForSequencesInHand(player);
        }
    }
}
