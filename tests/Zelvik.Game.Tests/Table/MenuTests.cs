/*
 * Covers the table's menu and what lies over it: the penalty for leaving, Escape, the game speed
 * and the strip of thrown cards. InMenu deals, waits for the user's turn and opens the menu, which
 * pauses the round; from there Home and New Game ask before they charge. Stored coins are compared
 * after the scene has changed, so a charge made twice or by mistake shows up in the balance.
 */
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Table.Options;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class MenuTests
{
    /// <summary>
    /// At stake 10 the penalty is 10 stakes in classic and 20 once the maal is selected. Murder
    /// with the maal costs 25, and kidnap costs 20 even without it.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.classic, false, 100)]
    [InlineData(EGameMode.classic, true, 200)]
    [InlineData(EGameMode.murder, true, 250)]
    [InlineData(EGameMode.kidnap, false, 200)]
    public void ThePenaltyGrowsWithTheModeAndTheMaal(EGameMode mode, bool maalSelected, long penalty) =>
        Assert.Equal(penalty, Stakes.LeavePenalty(10, mode, maalSelected));

    [Fact]
    public void ADoubleClickOnYesCostsOnePenalty()
    {
        using var game = InMenu(new() { Coins = 1000 }).Tap("Home").WaitForText("You will lose 100 coins.").Wait(1);
        // The position is read once, because the dialog may be gone by the second tap, which must
        // still land on the same spot. A second penalty would leave 800 instead of 900.
        var yes = game.Reachable("Yes")!.CanvasPosition;

        game.Tap(yes).Tap(yes).ArriveInLobby();

        Assert.Equal(900, Purse.Coins);
    }

    [Fact]
    public void ThereIsNoPenaltyOnceTheRoundHasEndedBehindTheDialog()
    {
        // The round ends while the question is open. The user loses 10 points at stake 10, so 5000
        // becomes 4900; a penalty on top would leave 4800.
        using var game = InMenu(new() { Seats = 2 }).Tap("Home").Wait(1).EndWith("7d", 0, "/ As 2s 3s", "");

        game.Tap("Yes").ArriveInLobby();

        Assert.Equal(4900, Purse.Coins);
    }

    [Fact]
    public void WithoutCoinsForAnotherGameNewGameLeavesTheTable()
    {
        using var game = InMenu(new() { Mode = EGameMode.murder, Coins = 500 }).Tap("New Game").WaitForText("Low Currency");

        game.Tap("Yes").ArriveInLobby();

        // Leaving a murder round before the maal costs 150 at stake 10. The remaining 350 do not
        // cover another game, so Yes leads to the lobby instead of a new table.
        Assert.Equal(350, Purse.Coins);
    }

    [Fact]
    public void EscapeClosesTheHelpThenTheMenuAndThenOpensIt()
    {
        using var game = InMenu(new()).Tap("How to Play").Tap("Scoring").WaitForText("Sita declared");
        var round = game.Table().Game;

        Assert.False(Escape().Shows("Sita declared"));
        // The menu is still open behind the help, so closing the help must not let the round run
        // on.
        Assert.True(round.GamePaused);
        // Escape runs first, and then both the closed menu and the resumed round are required.
        Assert.False(Escape().Shows("Game speed") || round.GamePaused);
        Assert.True(Escape().Shows("Game speed") && round.GamePaused);

        TestGame Escape() => game.PressKeys(Key.Escape).Wait(0.5f);
    }

    // A question's ribbon would sit just below the panel's own.
    [Theory]
    [InlineData(false, "Home", "Menu")]
    [InlineData(true, "Tomato", "Send an emoji")]
    public void AQuestionOverAPanelCarriesTheOnlyTitle(bool emojis, string ask, string title)
    {
        using var game = new TableSetup().Deal().WaitForMyTurn();
        (emojis ? game.OpenEmojis() : game.Tap("menu")).Tap(ask).Wait(1);

        // The panel stays open behind the question but gives up its title, and gets it back when
        // Escape closes the question.
        Assert.False(game.Shows(title));
        Assert.True(game.PressKeys(Key.Escape).Wait(0.5f).Shows(title));
    }

    [Fact]
    public void EscapeClosesAQuestionAndNotTheMenuBehindIt()
    {
        using var game = InMenu(new()).Tap("Home").Wait(1).PressKeys(Key.Escape).Wait(0.5f);

        Assert.Equal((false, true, 5000L), (game.Shows("Exit Game?"), game.CanTap("Continue"), Purse.Coins));
    }

    [Fact]
    public void EscapeOpensNoMenuBehindAnAdvert()
    {
        using var game = new TableSetup().Deal().StartAdverts().WaitForMyTurn().OpenEmojis().Tap("Tomato").Tap("Watch Ad");

        // One Escape might only close something in front, so a second is pressed. Neither may open
        // the menu or set time going behind the advert.
        game.WaitForAdvert().PressKeys(Key.Escape).Wait(0.5f).PressKeys(Key.Escape).Wait(0.5f);

        Assert.Equal((false, 0f), (game.Table().Panels.MainMenuPanel.IsOpen, game.App.Time.Scale));
    }

    [Fact]
    public void APaidPenaltyEndsTheRoundEvenWhenARatingIsDue()
    {
        using var game = InMenu(new());
        RateGameScript.ShowRatePanel = true;

        // New Game must reach the next table without stopping for the rating, as the penalty has
        // been paid and the old round cannot go on.
        game.Tap("New Game").Tap("Yes").Step(2).ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE);

        Assert.Equal((true, 4900L), (game.Table().Panels.Options.IsAsking, Purse.Coins));
    }

    [Fact]
    public void TheChosenSpeedIsStoredAndAppliesWhenTheMenuCloses()
    {
        using var game = InMenu(new()).Wait(0.5f);
        var knob = game.Reachable("Speed")!.CanvasPosition;

        game.Drag(knob, knob + new Vector2(300, 0));
        // The new speed is stored at once, but the running scale stays at 1.5 until Continue
        // closes the menu.
        Assert.Equal((3, 1.5f), (game.App.Prefs.GetFloat("game_speed"), game.App.Time.Scale));

        Assert.Equal(3, game.Tap("Continue").App.Time.Scale);
    }

    [Fact]
    public void TheStripListsThePileAndHoldsTheUsersTouchesWhileOpen()
    {
        using var game = new TableSetup { Seats = 2 }.Deal().WaitForMyTurn();
        Assert.False(game.CanTap("Thrown cards"));
        // One card is thrown and the user's second draw comes from the pile, so the strip has to
        // follow cards that leave the pile as well as those added.
        game.DrawFromDeck().Throw(game.User().CardList[0]).WaitForMyTurn().DrawFromPile()
            .Throw(game.User().CardList[0]).WaitForMyTurn();
        var table = game.Table();

        game.Tap("Thrown cards");

        var listed = table.Panels.ThrownCards.Node.Subtree().OfType<Grid>().Single().Children;
        // The strip runs in the opposite order to AllThrownCards, hence the Reverse.
        Assert.Equal(table.Game.AllThrownCards.Select(card => card.ToString()), listed.Reverse().Select(image => image.Name));
        // The first touch only closes the strip and picks nothing. The same draw succeeds on the
        // second try, so these two checks cannot change places.
        Assert.False(game.DrawFromDeck().User().Picked);
        Assert.True(game.DrawFromDeck().User().Picked);
    }

    private static TestGame InMenu(TableSetup setup) => setup.Deal().WaitForMyTurn().Tap("menu");
}
