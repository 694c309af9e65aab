using Zelvik.Engine.Scenes;
using Zelvik.Game.Look;
using Zelvik.Game.Round;
using Zelvik.Rules;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.TestHost.Tables;

/// <summary>
/// Plays the user's seat with real presses and drags, about as well as a computer player does. It looks at the table afresh
/// before each move, so it can take over a round at any point.
/// </summary>
public sealed class ScriptedUser(TestGame game, int seed = 1)
{
    private const float PatienceSeconds = 120;

    private readonly Random _random = new(seed);

    /// <summary>The share of moves that are preceded by a click or a drag at random.</summary>
    public double Clumsiness { get; init; }

    /// <summary>A user who never declares leaves the round to the computer players.</summary>
    public bool Declares { get; init; } = true;

    public bool DeclaredByHand { get; private set; }

    private TableScene Table => game.Table();

    private PlayerZelvik User => Table.User;

    private bool CollectsDublees => !User.HasShown && User.TwinsGroupList.Count >= 4;

    /// <summary>Plays until someone declares or the user has had so many turns, and tells which.</summary>
    public bool PlayRound(int mostTurns = 200) => PlayUntil(() => Table.Game.UserTurnCount > mostTurns);

    /// <summary>Plays until the condition holds between two moves. Returns true if the round was declared first.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        var table = Table;
        var (turn, movesInTurn) = (0, 0);
        while (!table.Game.GameFinished && !condition())
        {
            (turn, movesInTurn) = (table.Game.UserTurnCount, turn == table.Game.UserTurnCount ? movesInTurn + 1 : 0);
            game.Require(movesInTurn < 60, "The user's turn does not end.");
            if (_random.NextDouble() < Clumsiness)
            {
                Fumble();
            }

            game.WaitUntil(() => IsAwaited(table), PatienceSeconds, "the user's next move").CheckCards();
            Move();
        }

        return table.Game.GameFinished;
    }

    private static bool IsAwaited(TableScene table) =>
        table.Game is { GameFinished: true } or { GameStarted: true, IsPlayersTurn: true } || table.Panels.MaalDialog.IsOpen;

    private void Move()
    {
        if (Table.Game.GameFinished)
        {
            return;
        }

        if (Table.Panels.MaalDialog.IsOpen)
        {
            LookAtMaal();
            return;
        }

        game.Step().Settle().CheckPicture();
        if (ShowOnOffer() is { } show)
        {
            game.Tap(show).Settle().CheckCards().Tap("Submit");
        }
        else if (!User.Picked)
        {
            Draw();
        }
        else if (Declares && Table.Ui.BtnDeclare.Active && !Table.Ui.IsManualDeclare)
        {
            game.Tap("Declare");
        }
        else if (Declares && Table.Ui.BtnDeclare.Active && ManualDeclareSteps.FindSets(User.CardList) is { } sets)
        {
            game.DeclareByHand(sets).Require(User.IsWinner, "The declaration by hand was not taken.");
            DeclaredByHand = true;
        }
        else
        {
            game.Throw(ChooseThrow());
            game.Require(!User.Picked, "The throw was not taken.");
        }
    }

    private string? ShowOnOffer() =>
        new[] { Table.Ui.BtnShowDublee, Table.Ui.BtnShowSeq }
            .FirstOrDefault(button => button.Active && button.Tone == Tone.Gold)?.Text;

    private void LookAtMaal()
    {
        if (Table.Panels.ManualMaalSelector.IsEnabled)
        {
            game.CutForMaal();
        }

        game.Tap("OK").Wait(0.5f);
    }

    private void Draw()
    {
        var thrown = Table.Game.AllThrownCards;
        var wantsThrown = CollectsDublees
            ? thrown is [.., var top] && User.CardList.Count(card => UtilityZelvik.IsTwin(card, top)) == 1
            : PlayerFunctions.TestForThrownCardNew(User, thrown);
        var zone = wantsThrown ? Table.Ui.PileZone : Table.Ui.DeckZone;
        if (_random.Next(2) == 0)
        {
            game.Tap(zone);
        }
        else
        {
            game.Drag(zone.CanvasPosition, new(_random.Next((int)Canvas.Width), Canvas.Height - 100));
        }

        game.Require(User.Picked, "The draw was not taken.");
    }

    /// <summary>Near seven dublees the pairs are kept; otherwise the choice is a computer player's.</summary>
    private CardZelvik ChooseThrow()
    {
        var singles = User.CardList.FindAll(card => !UtilityZelvik.TestCardForTwinsInList(card, User.CardList));
        return CollectsDublees && singles.Count > 0
            ? singles.PickRandom(_random)
            : FaltooCheckZelvik.GetFaltooCardToThrow(User, _random);
    }

    private void Fumble()
    {
        game.Step(_random.Next(40));
        if (!Table.Game.GameFinished && !Table.Panels.MaalDialog.IsOpen)
        {
            new StrayGestures(game, _random).Make();
        }
    }
}
