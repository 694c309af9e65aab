using Zelvik.Game.Round.Cards;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Round.Seats;
using Zelvik.Game.Round.Touch;
using Zelvik.Game.Round.Turns;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Hud;
using Zelvik.Game.Table.Log;
using Zelvik.Game.Table.Showing;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;
using Zelvik.Rules.Shoe;

namespace Zelvik.Game.Round;

/// <summary>
/// The parts of one round at the table, through which they reach one another. It lasts as long as the scene, and owns the
/// round's timed work.
/// </summary>
public sealed class TableScene : Component
{
    public TableScene()
    {
        Game = new GameManagerZelvik();
        Shoe = new CardDeckZelvik(App.Random);
        Cards = new CardViews();
        Piles = new CardPiles(this);
        Seats = new PlayerListZelvik(this);
        Hand = new HandRow(this);
        Dealer = new CardDistributorZelvik(this);
        Turns = new TurnHandlerZelvik(this);
        Moves = new TurnMoves(this);
        Grouping = new HandKeeper(this);
        Reveals = new MeldReveals(this);
        Maal = new MaalKeeper(this);
        Touch = new TouchManagerZelvik(this);
        GameData = new GameDataZelvik(this);
        Ui = new UIControllerZelvik(this);
        ShowPanel = new ShowPanel(this);
        Panels = new TablePanels(this);
    }

    /// <summary>The open table, or null in any other scene.</summary>
    public static TableScene? Current => App.Find<TableScene>();

    public GameManagerZelvik Game { get; }

    public CardDeckZelvik Shoe { get; }

    public CardViews Cards { get; }

    public CardPiles Piles { get; }

    public PlayerListZelvik Seats { get; }

    public HandRow Hand { get; }

    public CardDistributorZelvik Dealer { get; }

    public TurnHandlerZelvik Turns { get; }

    public TurnMoves Moves { get; }

    public HandKeeper Grouping { get; }

    public MeldReveals Reveals { get; }

    public MaalKeeper Maal { get; }

    public TouchManagerZelvik Touch { get; }

    public GameDataZelvik GameData { get; }

    public UIControllerZelvik Ui { get; }

    public ShowPanel ShowPanel { get; }

    public TablePanels Panels { get; }

    public LogController Log { get; } = new();

    public PlayerZelvik User => Seats.GetUser();

    public CardView ViewOf(CardZelvik card) => Cards[card];

    public SeatView SeatOf(PlayerZelvik player) => Seats.Views[player.PlayerIndex];

    /// <summary>Makes the round's cards afresh, with star jokers if that option is on.</summary>
    public void CreateDeck()
    {
        Shoe.CreateDeck(withJokers: ConstantsZelvik.JokerEnabled == 1);
        Cards.Create(Shoe.ReferenceDeck);
    }
}
