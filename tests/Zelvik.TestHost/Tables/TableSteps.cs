using System.Numerics;
using Zelvik.Engine;
using Zelvik.Engine.Scenes;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Game.Table;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.TestHost.Tables;

/// <summary>Dealing a round, and playing it with real presses and drags.</summary>
public static class TableSteps
{
    private const float GripInset = 22;

    /// <summary>A point well inside the throwing area.</summary>
    public static Vector2 ThrowPoint => Canvas.FromWorld(TableGeometry.Pile);

    /// <summary>Opens the table as a city would, with the options waiting.</summary>
    public static TestGame Open(this TableSetup setup) => new(new()
    {
        Seed = setup.Seed,
        DevMode = setup.DevMode,
        Scene = TolvaneConstants.SceneNames.GAME_SCENE,
        Prepare = _ => Choose(setup),
    });

    /// <summary>Opens the table and starts the deal.</summary>
    public static TestGame Deal(this TableSetup setup)
    {
        var game = setup.Open();
        var table = game.Table();
        table.Panels.Options.SetTheTable();
        if (setup.UserFirst)
        {
            ConstantsZelvik.Dealer = setup.Seats - 2;
        }

        table.Dealer.DistributeCardsAmongPlayers(setup.Stack(table.Shoe.GetZelvikDeck()));
        return game;
    }

    public static TableScene Table(this TestGame game) => game.Find<TableScene>();

    public static PlayerZelvik User(this TestGame game) => game.Table().User;

    /// <summary>The user's hand as text, from left to right.</summary>
    public static string HandText(this TestGame game) => CardText.Write(game.User().CardList);

    /// <summary>The first of the user's cards with this face, in the hand or on a panel.</summary>
    public static CardZelvik Card(this TestGame game, string face) =>
        game.User().CardList.Concat(game.User().TransitCardList).Concat(game.User().ManualDeclareList)
            .FirstOrDefault(card => card.Face == CardText.ParseFace(face))
        ?? throw new GameFault($"The user has no {face} in {game.HandText()}.");

    public static TestGame WaitForMyTurn(this TestGame game)
    {
        var round = game.Table().Game;
        return game.WaitUntil(() => round is { IsPlayersTurn: true, GameStarted: true }, 60, "the user's turn").Settle();
    }

    /// <summary>Waits until the hand lies still and the buttons answer again.</summary>
    public static TestGame Settle(this TestGame game)
    {
        var table = game.Table();
        return game.WaitUntil(() => !table.Hand.Arranging && !table.Touch.IsBtnDisabled, 5, "the hand to settle");
    }

    public static TestGame DrawFromDeck(this TestGame game) => game.Tap(game.Table().Ui.DeckZone).Settle();

    public static TestGame DrawFromPile(this TestGame game) => game.Tap(game.Table().Ui.PileZone).Settle();

    /// <summary>A point on the card's left edge, which is all that shows of a card in a row.</summary>
    public static Vector2 Grip(this TestGame game, CardZelvik card)
    {
        var view = game.Table().ViewOf(card);
        return new(view.CanvasBounds.Left + GripInset * view.Scale.X, view.CanvasPosition.Y);
    }

    public static TestGame Carry(this TestGame game, CardZelvik card, Vector2 to) => game.Drag(game.Grip(card), to, frames: 4);

    public static TestGame Throw(this TestGame game, CardZelvik card) => game.Carry(card, ThrowPoint);

    public static TestGame Throw(this TestGame game, string face) => game.Throw(game.Card(face));

    private static void Choose(TableSetup setup)
    {
        App.Current.Prefs.SetInt(ConstantsZelvik.KeyGameMode, (int)setup.Mode);
        App.Current.Prefs.SetInt(ConstantsZelvik.KeyAlterEnabled, setup.Alter ? 1 : 0);
        App.Current.Prefs.SetInt(ConstantsZelvik.KeyJokerEnabled, setup.Jokers ? 1 : 0);
        App.Current.Prefs.SetInt(ConstantsZelvik.KeyNoOfPlayers, setup.Seats);
        Currency.IncreaseCurrency(ECurrency.coin, setup.Coins - Currency.GetCurrencyValue(ECurrency.coin, false));
        Currency.IncreaseCurrency(ECurrency.gem, setup.Gems);
        (ConstantsZelvik.IsNewSession, ConstantsZelvik.GemsPerGame) = (true, setup.GemFee);
        ConstantsZelvik.BetAmount = setup.Stake;
        TolvaneConstants.GameSpeed = setup.Speed;
        Profile.SetPlayerName(setup.Name ?? Profile.GetPlayerName());
        setup.Prepare?.Invoke(App.Current);
    }
}
