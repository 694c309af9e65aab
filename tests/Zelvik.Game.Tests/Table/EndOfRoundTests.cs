/*
 * Plays rounds to their end and checks what is settled, stored and shown from the declaration
 * through the summary to the next game or the lobby. Most tests call Dealt and then EndWith, which
 * takes the maal, the index of the declarer and one hand per player, with the user's hand last. A
 * loss is taken at the declaration, whereas a win is still unpaid then. Purse and Profile supply
 * the balances and totals that are compared.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Shell;
using Zelvik.Game.Table.Results;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class EndOfRoundTests
{
    /// <summary>
    /// Three finished runs to put behind the cards whose maal is being tested.
    /// </summary>
    private const string Runs = "/ As 2s 3s 4h 5h 6h 9c 10c Jc";
    /// <summary>
    /// Counts 20 with 7d as the maal. Another maal would change the points and coins expected
    /// wherever this hand is used.
    /// </summary>
    private const string TwentyMaal = "7h / As 2s 3s 4h 5h 6h 6d 7d 8d";

    [Fact]
    public void ALossIsTakenAtTheDeclarationAndListedInTheSummary()
    {
        // The hands count 20, 10, 5 and 0, together 35. The results fit four times a player's own
        // maal less 35, with 3 points to the declarer from those who saw the maal and 10 from the
        // user, who did not: 80 - 35 + 16 = 61, 40 - 35 - 3 = 2, 20 - 35 - 3 = -18 and 0 - 35 - 10
        // = -45. At stake 10 that costs the user 450 coins.
        using var game = Dealt(new()).EndWith("7d", 0, TwentyMaal, $"6d 7d 7h {Runs}", $"8d 8d {Runs}", "");
        Assert.Equal((4550, 450), (Purse.Coins, Purse.Total(EPlayerStats.coins_lost)));

        game.Tap("Continue").WaitForText("Gained 12 Xp    Lost 450 Coins");

        Assert.Equal(["+61", "+610", "+2", "+20", "-18", "-180", "-45", "-450"],
            game.Texts().Where(text => text is ['+' or '-', ..]).Take(8));
        // The balance is still 4550, so opening the summary does not take the loss a second time.
        Assert.Equal((4550, 12, 0), (Purse.Coins, Purse.Total(EPlayerStats.xp), Purse.Total(EPlayerStats.games_won)));
        Assert.Matches(
            """^\{"gameMode":"Classic","noOfPlayers":4,"betAmount":10,"startTime":"[\d/]{10} [\d:]{8}","""
            + "\"endTime\":\"[\\d/]{10} [\\d:]{8}\","
            + "\"noOfTriplets\":0,\"maalCard\":\"Card_7_4\",\"playerTotalMaal\":0,\"otherPlayersTotalMaal\":\\[20,10,5],"
            + "\"playerPoints\":-45,\"playerSeenMaal\":0,\"playerDeclared\":0,\"noOfZelviks\":0}$",
            game.App.Prefs.GetString("KeyGameLog"));
    }

    /// <summary>
    /// The number of buttons pressed before the kill: none, Continue, or Continue and Collect.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AWinIsPaidOnceWhereverTheProgramIsKilled(int presses)
    {
        using var game = Won(new() { Seats = 2, Stake = 100 });
        // The win is not in the balance yet, so with no button pressed the relaunch has to pay it.
        Assert.Equal(5000, Purse.Coins);
        foreach (var button in new[] { "Continue", "Collect" }.Take(presses))
        {
            game.Tap(button).Wait(0.8f);
        }

        // The first relaunch must make up for a payment that was missed, and the second would
        // reveal one made twice. Neither returns to the table, so paying cannot depend on its
        // scene.
        game.Kill().RelaunchIn(ZelvikApp.BlankScene).Wait(1).Kill().RelaunchIn(ZelvikApp.BlankScene);

        // Two players and 20 maal give 40 - 20 + 10 = 30 points, which at stake 100 is 3000 coins
        // on top of 5000.
        Assert.Equal((8000, 16 + 15 + 50), (Purse.Coins, Purse.Total(EPlayerStats.xp)));
        Assert.Equal((1, 3000), (Purse.Total(EPlayerStats.games_won), Purse.Total(EPlayerStats.coins_won)));
    }

    [Fact]
    public void ARoundIsPlayedFromTheDealToTheLobby()
    {
        using var game = new TableSetup { Seats = 2, Mode = EGameMode.murder }.ReadyToDeclare()
            .Tap("Declare").WaitForText("(You)");
        // The hand is not scored in advance here, so the expected coins and xp are worked out from
        // the user's own result, at stake 10, before the screens are left.
        var (coins, xp) = (game.User().TotalPoints * 10, Settlement.ExperienceFor(game.User()));

        // Escape on the declaration must not skip anything: Continue is still there to be tapped
        // afterwards.
        game.PressKeys(Key.Escape).Tap("Continue").Tap("Collect").Tap("Home").ArriveInLobby();

        Assert.Equal((5000 + coins, xp), (Purse.Coins, Purse.Total(EPlayerStats.xp)));
        Assert.Equal((1, 1, 0), Career(EGameMode.murder));
        Assert.Equal((0, 0, 1), Career(EGameMode.classic));

        static (long, long, long) Career(EGameMode mode)
        {
            var career = Profile.GetPlayerStatsOfAGameMode(mode);
            return (career.games_played, career.game_declared, career.game_completed);
        }
    }

    // The enlarged hand's ribbon lies just below the summary's, which gives way to it.
    [Theory]
    [InlineData("Cards of", false)]
    [InlineData("Maal of", true)]
    public void EscapeClosesAPlayersDetailsAndLeavesTheSummary(string details, bool titledBeneath)
    {
        using var game = Dealt(new() { Seats = 2 }).EndWith("7d", 0, TwentyMaal, "").Tap("Continue").WaitForText("Game Summary");
        var bot = game.Table().Seats.ZelvikPlayerList[0].PlayerName;

        game.Tap($"{details} {bot}").Wait(0.5f);
        Assert.Equal((false, titledBeneath), (game.CanTap("Home"), game.Shows("Game Summary")));
        game.PressKeys(Key.Escape).Wait(0.5f);
        Assert.Equal((true, true), (game.CanTap("Home"), game.Shows("Game Summary")));
        // With no details left to close, one more Escape must leave the summary standing.
        Assert.True(game.PressKeys(Key.Escape).Wait(0.5f).CanTap("Home"));
    }

    [Fact]
    public void AnEighthDubleeWinsAndIsListed()
    {
        using var game = new TableSetup().ReadyToDeclareDublees().Tap("Declare").Tap("Continue").WaitForText("8th Dublee\n5 pts");

        Assert.Equal((1, 1), (Purse.Total(EPlayerStats.dublee_revel), Purse.Total(EPlayerStats.dublee_declare)));
        // What one player gains the others lose, so the points of the table add up to zero.
        Assert.Equal(0, game.Table().Seats.ZelvikPlayerList.Sum(player => player.TotalPoints));
    }

    [Fact]
    public void TheTutorialLeavesThePlayersDataAlone()
    {
        using var game = Dealt(new() { Seats = 2 });
        // Has to be set before EndWith, so that it is already in force when the round is settled.
        // The user wins here, which would otherwise bring coins, xp and a counted declaration.
        TolvaneConstants.IsTutorial = true;

        game.EndWith("7d", 1, "", TwentyMaal).Tap("Continue").Wait(1);

        Assert.Equal((5000, 0, 0), (Purse.Coins, Purse.Total(EPlayerStats.xp), Purse.Total(EPlayerStats.game_declared)));
        Assert.False(game.Shows("Coins"));
    }

    [Fact]
    public void ADoubleClickOnContinueDoesNotLeaveTheSummary()
    {
        using var game = Dealt(new()).EndWith("7d", 0, TwentyMaal, "", "", "").Tap("Continue").Wait(0.3f);

        // Picks Home out of the visible nodes and taps it only 0.3 seconds after Continue, as the
        // second half of a double click would. The summary must not react that early.
        game.Tap(game.Visible().OfType<PillButton>().Single(button => button.Text == "Home")).Wait(1);

        Assert.True(game.Shows("Game Summary"));
    }

    [Fact]
    public void ANewGameWithoutEnoughCoinsOffersAnAdvertForSome()
    {
        // The user loses 30 points at stake 10, so 400 coins become 100. That is below the 250
        // required next, and the advert adds 500 to reach the 600 awaited below.
        using var game = Dealt(new() { Seats = 2, Coins = 400 }).StartAdverts().EndWith("7d", 0, TwentyMaal, "");
        ConstantsZelvik.MinRequiredCoins = 250;

        // Escape first turns the offer down, to show that New Game makes it again.
        game.Tap("Continue").Tap("New Game").WaitForText("Watch video ad").PressKeys(Key.Escape)
            .Tap("New Game").Tap("Watch Ad").WatchAdvert();
        game.WaitUntil(() => Purse.Coins == 600).Tap("New Game");

        game.Step(2).ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE).WaitForText("2 Players");
    }

    [Fact]
    public void ARatingThatIsDueComesBeforeTheNewGame()
    {
        using var game = Dealt(new() { Seats = 2 });
        // Makes a rating due after this one round. New Game then opens the rating panel and stays
        // in the scene; only a second tap, after closing the panel, leaves.
        RateGameScript.RateFrequencyList = [1];

        game.EndWith("7d", 1, "", TwentyMaal).Tap("Continue").Tap("Collect").Tap("New Game").Wait(1);

        Assert.Equal((1, TolvaneConstants.SceneNames.GAME_SCENE), (RateGameScript.RatePanelDisplayedCount, game.Scene));
        game.Tap("close").Tap("New Game").WaitForScene(TolvaneConstants.SceneNames.TRANSITION_SCENE);
    }

    [Fact]
    public void TheWinnersNameIsShownAsItWasTyped()
    {
        using var game = new TableSetup { Seats = 2 }.Open();
        // The name looks like markup, and the text awaited below holds the same characters, so the
        // tags must be neither applied nor stripped. It is set before Start so that the table is
        // dealt with it.
        Profile.SetPlayerName("<b>Ram<br>");

        game.Tap("Start").WaitForMyTurn().EndWith("7d", 1, "", TwentyMaal).WaitForText("<b>Ram<br> (You)");
    }

    private static TestGame Dealt(TableSetup setup) => setup.Deal().WaitForMyTurn();

    /// <summary>
    /// Index 1 is the user only at a table of two, so the setup must have Seats = 2.
    /// </summary>
    private static TestGame Won(TableSetup setup) => Dealt(setup).EndWith("7d", 1, "", TwentyMaal);
}
