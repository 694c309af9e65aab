/*
 * Checks the keys and the on-screen fetcher that steer a table dealt with DevMode on: choosing the
 * next draw, forcing the maal, changing xp and wins. The tests start from Tester, whose fixed
 * Draws make the outcome predictable, wait for the user's turn, act, and then read the round or
 * the profile. One theory also runs with DevMode off, to show that the same keys then change
 * nothing.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table.Cheats;
using Zelvik.Rules.Cards;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class CheatTests
{
    private static readonly TableSetup Tester = new() { DevMode = true, Seats = 2, Draws = "2c 3c 9s 9s Kd Kh 10h" };

    /// <summary>
    /// With H and D both held, diamonds win: Kd is expected although Draws holds Kh too. The digit
    /// 0 stands for a ten, and K without a suit key brings 3c rather than a king.
    /// </summary>
    [Theory]
    [InlineData("Kd", Key.D, Key.K)]
    [InlineData("10h", Key.H, Key.D0)]
    [InlineData("Kd", Key.H, Key.D, Key.K)]
    [InlineData("3c", Key.K)]
    public void ASuitKeyWithANumberKeyChoosesTheNextCard(string drawn, params Key[] keys)
    {
        using var game = Tester.Deal().WaitForMyTurn().PressKeys(keys);
        var top = game.Table().Game.ShuffledDeck[0];

        game.DrawFromDeck().CheckCards();

        Assert.Equal(CardText.ParseFace(drawn), top.Face);
        Assert.Contains(top, game.User().CardList);
    }

    [Fact]
    public void NoCardIsLostByForcingTheMaalTwiceOrByStackingTheDeckDuringADraw()
    {
        using var game = Tester.Deal().WaitForMyTurn().PressKeys(Key.M);
        var round = game.Table().Game;
        var first = round.MaalCard!;

        game.PressKeys(Key.M).Press(game.Table().Ui.DeckZone.CanvasPosition).PressKeys(Key.D, Key.K).Release().Settle();

        // Compares instances, because Draws holds two 9s and an equal face would not prove that a
        // second card was chosen.
        Assert.NotSame(first, round.MaalCard);
        Assert.Equal(CardText.ParseFace("9s"), round.MaalCard!.Face);
        game.CheckCards().CheckPicture();
    }

    [Fact]
    public void TheFetcherShowsRedUntilACardOfTheDeckIsChosen()
    {
        using var game = Tester.Deal().WaitForMyTurn().Tap("Card fetcher").Tap("Fetch");
        var lamp = game.Find<CustomCardFetcher>().ImgIndicator;
        Assert.Equal(Palette.LampRed, lamp.Color);

        game.Tap("Number down").Tap("Suit down").Tap("Fetch");

        Assert.Equal(Palette.LampGreen, lamp.Color);
        Assert.Equal(CardText.ParseFace("Kd"), game.Table().Game.ShuffledDeck[0].Face);
    }

    [Theory]
    [InlineData(true, 100, 1)]
    [InlineData(false, 0, 0)]
    public void OnlyInTestModeDoesAKeyChangeTheGame(bool testMode, long xp, long wins)
    {
        using var game = (Tester with { DevMode = testMode }).Deal().WaitForMyTurn();
        // ToList copies the order before any key is pressed, so the last check can tell whether
        // the deck was touched.
        var (round, before) = (game.Table().Game, game.Table().Game.ShuffledDeck.ToList());

        game.PressKeys(Key.X).PressKeys(Key.Up).PressKeys(Key.Y).PressKeys(Key.P);
        Assert.Equal(xp, Profile.GetPlayerTotalStats(EPlayerStats.xp));
        Assert.Equal(0, Profile.GetPlayerTotalStats(EPlayerStats.games_won));
        Assert.Equal(testMode, game.CanTap("Card fetcher"));

        game.PressKeys(Key.W, Key.Up).PressKeys(Key.D, Key.K).PressKeys(Key.M).PressKeys(Key.N);
        Assert.Equal(wins, Profile.GetPlayerTotalStats(EPlayerStats.games_won));
        Assert.Equal((testMode, testMode), (round.MaalSelected, round.GameFinished));
        Assert.Equal(!testMode, before.SequenceEqual(round.ShuffledDeck));
    }
}
