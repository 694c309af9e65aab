/*
 * Checks the deal and what a round sets up around it: the card counts, the sorted hand, the choice
 * of dealer, the user's starting values and name, and the actions that count once in a game. Most
 * tests deal through TableSetup and read the table, while those on seating, profiles and actions
 * call the static or seat code directly. Some of that state is static or stored in preferences, so
 * it can outlast a round unless it is reset.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Seats;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

public sealed class DealTests
{
    /// <summary>
    /// Hands, the card turned up and the deck add up to 156, three packs of 52: 4 × 21 + 1 + 71.
    /// Jokers add three, which gives 74 in the deck.
    /// </summary>
    [Theory]
    [InlineData(4, false, 71)]
    [InlineData(4, true, 74)]
    [InlineData(5, false, 50)]
    [InlineData(2, false, 113)]
    public void EverySeatGets21AndOneCardIsTurnedUp(int seats, bool jokers, int deck)
    {
        using var game = new TableSetup { Seats = seats, Jokers = jokers }.Deal().WaitForMyTurn().CheckCards().CheckPicture();
        var table = game.Table();

        Assert.Equal((deck, 1), (table.Game.ShuffledDeck.Count, table.Game.AllThrownCards.Count));
        // The DUB button needs at least four seats.
        Assert.Equal(seats > 3, game.CanTap("DUB"));
        Assert.Contains($"Game Started with {seats} players", table.Log.LogString);
    }

    [Fact]
    public void TheHandIsSortedBySuitWithItsRunsAtTheRight()
    {
        using var game = Deals.Duel(Deals.ThreeRuns).Deal().WaitForMyTurn();

        // Loose cards come first, by suit in the order spades, diamonds, clubs, hearts, and the
        // three runs follow.
        Assert.Equal("5s 7s 9s Js 9d Jd Ac 3c 5c 2h 4h 6h As 2s 3s 5d 6d 7d 9c 10c Jc", game.HandText());
        Assert.True(game.Shows("SEQ  3"));
    }

    [Fact]
    public void TouchesDoNothingDuringTheDeal()
    {
        using var game = new TableSetup().Deal().Wait(1);

        // The user already has cards one second into the deal, so the press lands on a real card
        // and must still not lift it.
        game.Press(game.Grip(game.User().CardList[0]));
        Assert.False(game.Table().Touch.IsCardBeingHeld);
    }

    [Fact]
    public void TheFirstDealerIsNeverTheUserAndEachSeatingMovesItOn()
    {
        using var game = new TestGame(new() { Scene = TolvaneConstants.SceneNames.GAME_SCENE });
        var seats = game.Table().Seats;
        // Sets the last dealer by hand and seats three players again, which picks the next dealer.
        int DealerAfter(int last)
        {
            ConstantsZelvik.Dealer = last;
            seats.SetPlayersNumber(3);
            return ConstantsZelvik.Dealer;
        }

        // Neither -1 nor 4 is a seat at a table of three, so a first dealer is picked. Seats 0 and
        // 1 both turn up, but never 2, which is the user's.
        Assert.Equal([0, 1], Enumerable.Range(0, 12).Select(i => DealerAfter(i % 2 == 0 ? -1 : 4)).Distinct().Order());
        // From a valid seat the deal moves on by one and wraps round: 0 to 1, 1 to 2, 2 to 0.
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(DealerAfter));
        Assert.Equal([false, false, true], seats.ZelvikPlayerList.Select(player => player.IsUser));
        // Seating has been repeated many times by now, and the earlier seats must not pile up
        // under the node.
        Assert.Equal(3, seats.Node.Children.Count);
    }

    [Fact]
    public void AWishToRateLeftByAnEarlierGameEndsWithThatGame()
    {
        // The flag is static, so without a reset at the start of a round it would carry over from
        // the game before.
        using var game = new TableSetup { Prepare = _ => RateGameScript.ShowRatePanel = true }.Deal().Step();

        Assert.False(RateGameScript.ShowRatePanel);
    }

    [Fact]
    public void TheTableRemembersWhatTheUserCameWith()
    {
        using var game = new TableSetup { Coins = 1234 }.Deal().WaitForMyTurn();
        var round = game.Table().Game;

        Currency.IncreaseCurrency(ECurrency.coin, 100);
        Profile.IncreasePlayerStats(EPlayerStats.xp, 500);

        // The values were captured before the gains above, so they stay at 1234 coins, no
        // experience and level 1.
        Assert.Equal((1234, 0, 1), (round.GetCoinAtGameStart(), round.GetXpAtGameStart(), round.GetLevelAtGameStart()));
    }

    [Fact]
    public void OneProfileThatResemblesTheUserCanBeSetAside()
    {
        using var game = new TableSetup { Name = "Maya" }.Open();
        List<PlayerProfile> profiles = [new("Ram", null), new("Maya", null), new("Maya", null)];

        PlayerListZelvik.RemoveUserProfileFromProfileList(profiles);

        // One match is removed and the second Maya stays, since another player may share the
        // user's name.
        Assert.Equal(["Ram", "Maya"], profiles.Select(profile => profile.ProfileName));
    }

    [Fact]
    public void TheUsersNameIsNeverReadAsMarkUp()
    {
        using var game = new TableSetup { Name = "<b>Al</b>" }.Deal().WaitForMyTurn();

        Assert.True(game.Shows("<b>Al</b>"));
        // The tags survive the conversion to plain text, which shows that they were escaped when
        // the name was written to the log.
        Assert.Contains("<b>Al</b>", Markup.ToPlain(game.Table().Log.LogString));
    }

    [Fact]
    public void AnActionCountsOnceAGameAcrossARestart()
    {
        using var game = new TestGame();
        Assert.True(InGameActions.InGameActionCanBeDone("games_won"));
        // An empty name is refused and not stored, as the list read back below shows.
        Assert.False(InGameActions.InGameActionCanBeDone(""));

        game.Relaunch();
        Assert.False(InGameActions.InGameActionCanBeDone("games_won"));
        Assert.True(InGameActions.InGameActionCanBeDone("coins_won"));
        Assert.Equal("""["games_won","coins_won"]""", game.App.Prefs.GetString("KEY_INGAME_ACTION"));

        // The reset empties the stored list, so the same action counts again and is the sole entry
        // afterwards.
        InGameActions.ResetInGameActions();
        Assert.True(InGameActions.InGameActionCanBeDone("games_won"));
        Assert.Equal("""["games_won"]""", game.App.Prefs.GetString("KEY_INGAME_ACTION"));
    }
}
