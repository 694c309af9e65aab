/*
 * Plays the scripted tutorial round through the real interface, from a first run and from the
 * lobby. FollowTutorial plays on up to the named lesson, or to the end without a name, and the
 * tests then act as the player would. They check that the script reaches its fixed result, that
 * the player's holdings stay untouched, and that input which a step does not ask for has no
 * effect. The private helpers find the tutorial, read the points and take a snapshot of the
 * holdings.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules.Cards;
using Zelvik.TestHost.Tables;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.Game.Tests.Table;

public sealed class TutorialTests
{
    [Fact]
    public void AFirstRunPlaysTheScriptedRoundAndLeavesNoTrace()
    {
        using var game = TutorialSteps.FirstRun().FollowTutorial("draw");
        var (table, before) = (game.Table(), Holdings());
        Assert.Equal("4d", CardText.Write(table.Game.AllThrownCards));

        game.FollowTutorial("take");
        Assert.Equal("5s 6s 7s 7d 8d 9d 3h 4h 5h", CardText.Write(table.User.DisplayedCardList));
        Assert.Equal("7d 7h", $"{table.Game.MaalCard} {table.Game.AllThrownCards[^1]}");
        // The tutorial must not be stored as a resumable game; the replay test shows that an
        // ordinary game is.
        Assert.False(ConstantsZelvik.IsLastGameSaved());

        game.FollowTutorial().Wait(5).CheckCards();
        // The script fixes the result, so these points, which sum to zero, also serve the random
        // clicking test.
        Assert.Equal([-18, -25, 43], Points(game));
        Assert.Equal(before, Holdings());
        Assert.Null(Tutorial(game).Overlay.Shown);

        game.Tap("Home").ArriveInLobby();
        Assert.False(TolvaneConstants.IsTutorial);
    }

    [Fact]
    public void AReplayFromTheLobbyCostsNothingAndLeadsOnToAnOrdinaryGame()
    {
        using var game = TestGame.InLobby(gems: 3);
        ConstantsZelvik.GemsPerGame = 2;
        var before = Holdings();

        game.Tap("settings").Tap("Tutorial").ArriveIn(GAME_SCENE).FollowTutorial().Wait(1);
        Assert.Equal(before, Holdings());

        game.Tap("New Game").WaitForScene(TRANSITION_SCENE).ArriveIn(GAME_SCENE).Tap("Start").WaitForMyTurn().DrawFromDeck();
        // 21 dealt cards and the one just drawn. Drawing proves that the tutorial's input limits
        // are gone.
        Assert.Equal((3, 22), (game.Table().Game.NumberOfPlayers, game.User().CardList.Count));
        Assert.True(ConstantsZelvik.IsLastGameSaved());
        // The balance is still 3 here, with GemsPerGame set to 2.
        Assert.Equal(3, Currency.GetCurrencyValue(ECurrency.gem, false));
    }

    [Fact]
    public void OnlyWhatAStepAsksForCanBeTouched()
    {
        using var game = TutorialSteps.FirstRun().FollowTutorial("draw");
        var ui = game.Table().Ui;
        // The hand is read only after the forbidden draw, sort and Escape, and so serves as the
        // baseline for the next check.
        var hand = game.DrawFromPile().Tap(ui.BtnArrange).PressKeys(Key.Escape).Wait(1).HandText();
        Assert.Equal((false, false), (game.User().Picked, game.Table().Panels.MainMenuPanel.IsOpen));

        // Held for long and let go over the pile, which in any other round throws the card.
        game.Press(ui.DeckZone.CanvasPosition).MoveTo(TableSteps.ThrowPoint, 90).Release().Settle();
        // The long press still draws 3h, which lands at the end of the hand, but neither it nor 2d
        // can be thrown yet.
        Assert.Equal($"{hand} 3h", game.Throw("3h").Throw("2d").HandText());

        hand = game.FollowTutorial("throw").Settle().HandText();
        game.Throw("Kc").Tap(ui.BtnArrange);
        Assert.Single(game.User().CardList, Tutorial(game).MayLift);
        // Even 2d, the card this step wants thrown, cannot be moved to another place in the hand.
        Assert.Equal(hand, game.Carry(game.Card("2d"), game.Grip(game.Card("Kh"))).HandText());
    }

    [Fact]
    public void AClickThatComesTooEarlyDoesNotUseUpTheButton()
    {
        using var game = TutorialSteps.FirstRun().FollowTutorial("draw");
        var (ui, tutorial) = (game.Table().Ui, Tutorial(game));

        // The sequence button is tapped straight after the draw, before its lesson is ready. The
        // tap must do nothing and leave the button working for the second tap below.
        game.Tap(ui.DeckZone).Tap(ui.BtnSeq).Wait(2);
        Assert.Same(tutorial.Panels.PanelArrangeSeq, tutorial.Overlay.Shown);

        game.Tap(ui.BtnSeq);
        Assert.EndsWith("3h 4h 5h", game.HandText());
        game.Wait(0.5f);
        Assert.Same(tutorial.Panels.PanelShow3Sequences, tutorial.Overlay.Shown);
        // Three sequences of three cards are lifted above the overlay; the rest of the hand stays
        // beneath it.
        Assert.Equal(9, game.User().CardList.Count(card => game.Table().ViewOf(card).Order > TableOrder.TutorialOverlay));
    }

    [Theory]
    [InlineData("welcome")]
    [InlineData("jokers")]
    public void TheRoundWaitsForASlowReader(string lesson)
    {
        using var game = TutorialSteps.FirstRun().FollowTutorial(lesson);
        var shown = Tutorial(game).Overlay.Shown;

        Assert.Same(shown, Tutorial(game.Wait(20)).Overlay.Shown);
        // Once play has moved on, time must run at normal game speed, whatever the lesson did to
        // it while waiting.
        Assert.Equal(TolvaneConstants.GameSpeed, game.FollowTutorial("take").App.Time.Scale);
    }

    [Fact]
    public void TheGhostCardStepsAsideWhileTheRealOneIsHeld()
    {
        using var game = TutorialSteps.FirstRun().FollowTutorial("throw").Settle().Wait(0.5f);

        Assert.True(HasGhost(game));
        // Pressing without moving is enough to hide the ghost; letting go brings it back, and only
        // the throw removes it for good.
        Assert.False(HasGhost(game.Press(game.Grip(game.Card("2d")))));
        Assert.True(HasGhost(game.Release()));
        Assert.False(HasGhost(game.Settle().Throw("2d")));

        static bool HasGhost(TestGame game) => game.Visible().Any(node => node.Name == "Ghost_Card");
    }

    /// <summary>
    /// Alternates between following the script for a random 20 to 89 and up to twelve random
    /// inputs. The seed feeds both the game and the inputs, so a failing case can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ImpatientClickingNeverDerailsIt(int seed)
    {
        using var game = TutorialSteps.FirstRun(seed);
        var (table, random) = (game.Table(), new Random(seed));
        while (!table.Game.GameFinished && game.IsCutShort(random.Next(20, 90), () => game.FinishTutorial()))
        {
            // The cut may come in the middle of a drag, so the pointer is let go before fidgeting
            // starts.
            game.Release();
            for (var i = 0; i < 12 && !table.Game.GameFinished; i++)
            {
                Fidget(game, random);
            }

            // Turns a tutorial that no longer advances into a failure listing the visible texts,
            // instead of an endless loop.
            Assert.True(game.App.Time.Real < 300, $"Stuck at: {string.Join(" | ", game.Texts())}");
        }

        Assert.Equal([-18, -25, 43], Points(game.FinishTutorial().CheckCards()));
    }

    /// <summary>
    /// One time in six it presses Escape, one in six it drags, otherwise it taps twice. Targets
    /// need only be visible, so covered ones are tried as well; at least one must exist.
    /// </summary>
    private static void Fidget(TestGame game, Random random)
    {
        var targets = game.Visible().Where(node => node is Button or { Pickable: true }).ToList();
        var point = targets[random.Next(targets.Count)].CanvasPosition;
        _ = random.Next(6) switch
        {
            0 => game.PressKeys(Key.Escape),
            1 => game.Drag(point, random.Anywhere(), random.Next(1, 50)),
            _ => game.Tap(point).Tap(point),
        };
    }

    private static TutorialActions Tutorial(TestGame game) => game.Find<TutorialActions>();

    private static List<int> Points(TestGame game) =>
        game.Table().Seats.ZelvikPlayerList.ConvertAll(player => player.TotalPoints);

    /// <summary>
    /// Lists coins, gems and the total of each statistic, so that one comparison notices a change
    /// in any of them.
    /// </summary>
    private static long[] Holdings() =>
    [
        Currency.GetCurrencyValue(ECurrency.coin, false), Currency.GetCurrencyValue(ECurrency.gem, false),
        .. Enum.GetValues<EPlayerStats>().Select(statistic => Profile.GetPlayerTotalStats(statistic)),
    ];
}
