/*
 * Checks that a round survives a kill, and that one which is finished, left or damaged does not
 * come back. The save is JSON text in the preferences under two keys, one for the table and one
 * for the players, and the two have to agree. Tests play to a chosen moment, kill and relaunch,
 * then compare the table with its earlier state or expect the lobby. Restart goes through the
 * normal start of the game, while a plain Relaunch is used where that path does not matter.
 */
using System.Text.Json.Nodes;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Round.Saving;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Scoring;
using Zelvik.TestHost.Tables;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.Game.Tests.Round;

public sealed class SavingTests
{
    private const string GameKey = ConstantsZelvik.JStringGameData;
    private const string PlayersKey = ConstantsZelvik.JStringPlayersData;

    [Fact]
    public void AResumeReplaysTheTurnOnTheSameTable()
    {
        var setup =
            new TableSetup { Hand = Deals.ThreeRuns, Jokers = true, Mode = EGameMode.kidnap, Stake = 25, Draws = "Kd Kc" };
        using var game = setup.Deal().WaitForMyTurn().ShowSequences().CutForMaal().Tap("OK").Wait(0.5f);
        game.DrawFromDeck().Throw("Kc").WaitForMyTurn();
        // Taken at the start of the user's turn, because a resume goes back to that point. The
        // card drawn afterwards must therefore be in the deck again.
        var before = Describe(game);
        // Turns the joker preference against the round being played, so a resume that trusted the
        // preference over the save would go wrong.
        game.DrawFromDeck().App.Prefs.SetInt(ConstantsZelvik.KeyJokerEnabled, 0);

        Restart(game.Step()).ArriveIn(GAME_SCENE).WaitForMyTurn().CheckCards().CheckPicture();

        Assert.Equal(before, Describe(game));
        // One more turn shows that the resumed table can be played, not just looked at.
        game.DrawFromDeck().Throw(game.User().CardList[0]).WaitForMyTurn().CheckCards();
    }

    [Fact]
    public void TheStoredKeysKeepTheirNamesAndOrder()
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn();

        // Names and order are part of the stored format. Renaming, adding or moving a member
        // changes this text and may leave rounds saved earlier unreadable.
        Assert.Equal(
            "ShuffledDeck AllThrownCards InitialState GameFinished IsPlayersTurn TurnNumber MaalSelected MaalCard "
            + "CurrentSortingOrder NumberOfPlayers GameMode AlterEnabled JokerEnabled UserTurnCount ShowSeqActive ShowDubActive "
            + "DeclareActive LogString HexColor",
            Names(Stored(game, GameKey)));
        Assert.Equal(
            "PlayerIndex CardList DisplayedCardList InitialTripletsCardList Displayed3Sequences Displayed7Twins "
            + "NoOfTripletsInitial Picked AboutToSeeMaal SeenMaal NoOfRevealedCards InitialState LogString LogList "
            + "PlayDublee IsUser ProfileIndex DisplayedGroups InitialTripletsGroupList",
            Names(Stored(game, PlayersKey)["PlayerList"]![0]!));

        static string Names(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void ACardHeldWhileTheTurnChangesIsSavedInTheHand()
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn().DrawFromDeck().Throw("Kc").Settle();
        // The user picks up a card while the computer player moves and still holds it when the
        // turn comes back, which is when the round is saved.
        game.Press(game.Grip(game.Card("5s"))).MoveTo(TableSteps.ThrowPoint).WaitUntil(() => game.Table().Game.IsPlayersTurn);
        Assert.True(game.Table().Touch.IsCardBeingHeld);

        game.Kill().Relaunch().WaitForMyTurn().CheckCards();

        // The held card must be counted in the hand, or 20 cards would come back.
        Assert.Equal((21, 2), (game.User().CardList.Count, game.Table().Game.UserTurnCount));
    }

    [Fact]
    public void AHandArrangedInTheTurnComesBackInItsOrder()
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn().Tap("Arrange").Settle().Tap("Arrange").Settle();
        var arranged = game.HandText();
        game.DrawFromDeck().Carry(game.Card("Jc"), new(5, 640)).Settle();

        game.Kill().Relaunch().WaitForMyTurn().CheckCards();

        // The draw is undone but the new order is kept: Jc, carried to the far left, comes first
        // and the other cards follow as arranged.
        Assert.Equal("Jc " + arranged.Replace(" Jc", ""), game.HandText());
    }

    /// <summary>
    /// Seven pairs hold no tunnela, while the three Kh form one that was dealt. Showing pairs or
    /// runs must not add to that count.
    /// </summary>
    [Theory]
    [InlineData(Deals.SevenPairs, "Show dublees", 0)]
    [InlineData("Kh Kh Kh 5d 6d 7d 9c 10c Jc 5s 7s 9s Js 9d Jd Ac 3c 5c 2h 4h 6h", "Show sequences", 1)]
    public void OnlyDealtTunnelasComeBackAsTunnelas(string hand, string show, int tunnelas)
    {
        var setup = new TableSetup { Hand = hand, Draws = "Kd Kc" };
        // The first restart comes before the show and the second after it, so the tunnelas have to
        // come through both kinds of save.
        using var game = setup.Deal().WaitForMyTurn().Kill().Relaunch().WaitForMyTurn();
        game.Tap(show).Settle().Tap("Submit").CutForMaal().Tap("OK").Wait(0.5f);
        game.DrawFromDeck().Throw(game.User().CardList[^1]).Wait(0.5f);

        var user = game.Kill().Relaunch().CheckCards().User();

        Assert.Equal(
            (tunnelas, tunnelas, tunnelas), (user.NoOfTripletsInitial, user.InitialTripletsList.Count, user.TripletCards.Count));
    }

    [Fact]
    public void TheFeeIsPaidWithTheFirstSaveAndComesBackWithTheRound()
    {
        using var game = (Deals.Duel(Deals.Nothing) with { Gems = 5, GemFee = 2 }).Deal();
        // Changed after the deal but before the first save, so that 700 can come back after the
        // relaunch only by way of the save.
        ConstantsZelvik.MinRequiredCoins = 700;
        // Waits for whichever comes first, the save or the payment, and then requires both. If
        // they came in different frames, a kill between them could lose the gems or give a free
        // round.
        game.WaitUntil(() => ConstantsZelvik.IsLastGameSaved() || Gems() != 5);
        Assert.Equal((true, 3), (ConstantsZelvik.IsLastGameSaved(), Gems()));

        game.Kill().Relaunch().WaitForMyTurn();

        // The gems stay at 5 - 2 = 3, so resuming does not charge the fee again.
        Assert.Equal((3, 2, 700), (Gems(), ConstantsZelvik.GemsPerGame, ConstantsZelvik.MinRequiredCoins));

        static long Gems() => Currency.GetCurrencyValue(ECurrency.gem, false);
    }

    [Fact]
    public void ARoundThatWasLeftIsPaidForOnceAndNeverResumed()
    {
        using var game = (Deals.Duel(Deals.Nothing) with { Coins = 1000 }).Deal().WaitForMyTurn();
        game.DrawFromDeck().Throw("Kc").Settle().Tap("menu").Tap("Home").WaitForText("You will lose 100 coins.").Wait(1);
        // The position is kept because the button may be gone after the first tap. Two taps on the
        // same spot must cost 100 once, which leaves 900.
        var yes = game.Reachable("Yes")!.CanvasPosition;

        Restart(game.Tap(yes).Tap(yes).Wait(1)).ArriveInLobby();

        Assert.Equal(900, Currency.GetCurrencyValue(ECurrency.coin, false));
        // Both keys have to be emptied, since either one alone would be half a round.
        Assert.Equal(("", ""), (game.App.Prefs.GetString(GameKey), game.App.Prefs.GetString(PlayersKey)));
    }

    [Fact]
    public void ADeclarationClearsTheSaveInItsOwnFrame()
    {
        using var game = new TableSetup().ReadyToDeclare();
        // The press and the queued release take effect in the next step, so the save is still
        // there on the line below. The kill follows that single frame, and the finished round must
        // not be resumed.
        game.Press(game.Table().Ui.BtnDeclare.CanvasPosition).App.Input.QueueRelease();
        Assert.True(ConstantsZelvik.IsLastGameSaved());

        Restart(game.Step()).ArriveInLobby();
    }

    /// <summary>
    /// Some rows break the text or its structure, such as the missing braces or the null group.
    /// Others stay valid JSON but contradict the rest of the save, such as a maal already seen in a
    /// round where none has been chosen.
    /// </summary>
    [Theory]
    [InlineData(GameKey, "\"ShuffledDeck\":[", "\"ShuffledDeck\":[7,")]
    [InlineData(GameKey, "\"JokerEnabled\":0", "\"JokerEnabled\":1")]
    [InlineData(GameKey, "\"TurnNumber\":1", "\"TurnNumber\":2")]
    [InlineData(GameKey, "}", "")]
    [InlineData(PlayersKey, "PlayerList", "Missing")]
    [InlineData(PlayersKey, "\"SeenMaal\":false", "\"SeenMaal\":true")]
    [InlineData(PlayersKey, "\"DisplayedGroups\":[]", "\"DisplayedGroups\":[null]")]
    public void ADamagedSaveIsSetAsideAndLeadsToTheLobby(string key, string sound, string damaged)
    {
        using var game = Deals.Duel(Deals.Nothing).Deal().WaitForMyTurn();
        // Replace changes every occurrence, so a member of the players' record is altered for all
        // seats at once.
        var text = game.App.Prefs.GetString(key).Replace(sound, damaged);
        game.App.Prefs.SetString(key, text);

        Restart(game.Step()).ArriveInLobby().WaitForText(GameDataZelvik.NotResumedNotice, 2);

        Assert.False(ConstantsZelvik.IsLastGameSaved());
        // The damaged text is kept unchanged under a second key, while the round no longer counts
        // as saved.
        Assert.Equal(text, game.App.Prefs.GetString(key + SavedRound.DamagedSuffix));
    }

    [Fact]
    public void ATableOpenedWithNothingToResumeLeadsToTheLobby()
    {
        using var game = new TestGame(new() { Scene = GAME_SCENE });

        game.ArriveInLobby().WaitForText(GameDataZelvik.NotResumedNotice, 2);
    }

    /// <summary>Kills the game and starts it as a returning player would.</summary>
    private static TestGame Restart(TestGame game)
    {
        // No scene is named, so the game chooses where to go: to the table with a sound save,
        // otherwise to the lobby.
        game.Kill().RelaunchIn(null);
        // Together with the accepted policy below, this keeps the first-start steps from standing
        // between the launch and the scene that a test waits for.
        game.App.Prefs.SetInt("Key_first_time_login", 0);
        PrivacyPolicy.AcceptPrivacyPolicy(justUpdateAcceptValue: true);
        return game;
    }

    private static JsonNode Stored(TestGame game, string key) => JsonNode.Parse(game.App.Prefs.GetString(key))!;

    /// <summary>
    /// Collects what a player could notice and the hidden card order as text, so that two moments
    /// can be compared in one assertion. It needs a chosen maal.
    /// </summary>
    private static List<string> Describe(TestGame game)
    {
        var table = game.Table();
        // A seat's cards are sorted by index, so their order in the hand does not count here. The
        // user's order is compared through HandText, and the deck and thrown pile keep theirs.
        var seats = table.Seats.ZelvikPlayerList.Select(seat =>
            $"{seat.PlayerName} {Indexes(seat.CardList.OrderBy(card => card.Index))} "
            + $"/ {Indexes(seat.DisplayedCardList)} {seat.TotalMaal}");
        return
        [
            .. seats, .. game.Texts(), game.HandText(), table.Log.LogString, Indexes(table.Game.ShuffledDeck),
            Indexes(table.Game.AllThrownCards), $"{table.Game.MaalCard!.Index} {table.Game.UserTurnCount} {game.App.Time.Scale}",
        ];

        static string Indexes(IEnumerable<CardZelvik> cards) => string.Join(',', cards.Select(card => card.Index));
    }
}
