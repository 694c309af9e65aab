/*
 * Advances the round from one player to the next. ChangeTurn starts a routine that raises the turn
 * number, announces and marks the player, and shows any dealt tunnelas. The user's turn then stops
 * at offering the controls and waits for input. A computer player's turn goes on to its shows, a
 * pause and a draw, after which TurnMoves throws a card and calls ChangeTurn again. GameFinished
 * is tested before a turn starts and again at points after a wait, since the game can end in
 * between.
 */
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Players;
using static Zelvik.Game.Table.Text.RichTextUtility;

namespace Zelvik.Game.Round.Turns;

/// <summary>Opens each turn. A turn ends with a throw, which asks for the next one, so the round is a chain.</summary>
public sealed class TurnHandlerZelvik(TableScene table)
{
    private const float FirstChangeSeconds = 0.1f;
    private const float OpeningTurnSeconds = 1;
    private const float LaterTurnSeconds = 0.39f;
    private const float ThinkingSeconds = 0.5f;
    private const float HintSeconds = 4;

    private bool _isFirstTurn = true;

    /// <summary>Raised when the turn has passed to a player, before that player has done anything.</summary>
    public Signal<PlayerZelvik> TurnChanged { get; } = new();

    private GameManagerZelvik Game => table.Game;

    public void ChangeTurn()
    {
        if (!Game.GameFinished)
        {
            EmojiController.GetInstance()?.SetEmojiCanPlayStatus(!TolvaneConstants.IsTutorial);
            table.Run(TurnChange);
        }
    }

    /// <summary>Shows the user what can be done before drawing.</summary>
    public void OfferOpeningMoves()
    {
        table.Ui.SetCardsGlowForUsersTurn();
        table.Ui.OfferShowButtons();
        table.Ui.ShowPickACardTxtWithDelay(HintSeconds);
    }

    /// <summary>
    /// The " (You)" suffix is for a user whose name contains "guest" in any casing: "Guest12"
    /// becomes "Guest12 (You)", while a chosen name stays as it is.
    /// </summary>
    private static string Header(PlayerZelvik player)
    {
        var isNameless = player.IsUser && player.PlayerName.Contains("GUEST", StringComparison.OrdinalIgnoreCase);
        return $"{GetLine()}<br><b>{Markup.Literal(player.PlayerName)}</b>{(isNameless ? " (You)" : "")}";
    }

    private async Task TurnChange()
    {
        if (_isFirstTurn)
        {
            // Cleared before the wait, so the short delay applies once in the life of this
            // handler.
            _isFirstTurn = false;
            await Wait.Seconds(FirstChangeSeconds);
        }

        if (Game.GameFinished)
        {
            return;
        }

        // Must come before the lookup below, which would otherwise return the player whose turn
        // has just ended.
        Game.IncreaseTurnNumber();
        var player = table.Seats.GetCurrentPlayer();
        if (player.IsUser)
        {
            TutorialActions.Running?.ActionUserTurn.Raise();
        }

        TurnChanged.Raise(player);
        table.Log.CreateLog(Header(player), 100);
        table.SeatOf(player).MarkTurn(true);
        // A player's InitialState lasts until the first draw, so a first turn pauses for 1 second
        // and later ones for 0.39.
        await Wait.Seconds(player.InitialState ? OpeningTurnSeconds : LaterTurnSeconds);

        if (player.InitialState)
        {
            ShowDealtTunnelas(player);
        }

        if (player.IsUser)
        {
            SetPlayersTurn();
        }
        else
        {
            await OpenBotTurn(player);
        }
    }

    private void ShowDealtTunnelas(PlayerZelvik player)
    {
        foreach (var card in player.TripletCards)
        {
            table.Log.CreateLog($"Displayed T {GetCardNumWithType(card)}{GetCardNumSprite(card)}{GetCardNumSprite(card)}");
        }

        if (player.ReadyToShowTriplets)
        {
            table.Reveals.RevealTriplets(player);
            // Showing tunnelas changes the hand, so its sequences are counted again and the user's
            // caption follows.
            table.Grouping.CheckForSequencesInHand(player);
        }
    }

    private void SetPlayersTurn()
    {
        Game.IsPlayersTurn = true;
        // The count is handed to the completion check whenever the user's hand is tested for a
        // win.
        Game.UserTurnCount++;
        OfferOpeningMoves();
    }

    private async Task OpenBotTurn(PlayerZelvik player)
    {
        // Sequences come first. A hand dealt with both shows keeps its dublees, which a seat that has shown never lays down.
        if (player.ReadyToShowSequence)
        {
            // The flag is cleared before the show, so the same show is not started again on a
            // later turn.
            player.ReadyToShowSequence = false;
            table.Reveals.RevealSequences(player);
        }
        else if (player.ReadyToShowTwins)
        {
            player.ReadyToShowTwins = false;
            table.Reveals.RevealDublees(player);
        }

        await Wait.Seconds(ThinkingSeconds);
        if (Game.GameFinished)
        {
            return;
        }

        // This flag belongs to the game. The player's own InitialState is still set on a first
        // turn and is cleared when the card is received.
        Game.InitialState = false;
        // True means the player wants the card on the thrown pile. Otherwise it draws from the
        // deck.
        if (PlayerFunctions.TestForThrownCardNew(player, Game.AllThrownCards))
        {
            table.Moves.DrawCardFromThrownCards(player);
        }
        else
        {
            table.Moves.DrawCardFromShuffledDeck(player);
        }
    }
}
