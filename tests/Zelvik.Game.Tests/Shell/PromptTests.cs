/*
 * Checks the prompts that the lobby raises unasked: the request for a rating and the reward
 * pop-ups. The rating tests write the win count and the record of the last showing into static
 * state, then relaunch or revisit the lobby before they look at the answer. The pop-up test
 * supplies a priority rule and notes which kinds are tried on three successive visits.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Shell.Lobby;

namespace Zelvik.Game.Tests.Shell;

public sealed class PromptTests
{
    /// <summary>
    /// Each failing row sits next to a passing one: 3 wins are too few and 4 are enough, 63 and 64
    /// differ likewise, and so do 200 and 201. At 64 wins a gap of 10 days is enough and 9 is not.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 99, false)]
    [InlineData(4, 0, 99, true)]
    [InlineData(63, 4, 99, false)]
    [InlineData(64, 4, 10, true)]
    [InlineData(64, 4, 9, false)]
    [InlineData(200, 100, 99, false)]
    [InlineData(201, 100, 99, true)]
    [InlineData(300, 201, 99, false)]
    public void ARatingIsDueAtEachMilestoneAfterTheGap(int wins, int winsWhenLastShown, int daysAgo, bool isDue)
    {
        using var game = TestGame.InLobby();
        Profile.SetPlayerStats(EPlayerStats.games_won, wins);
        RateGameScript.LastWinCountOnRatePanelShow = winsWhenLastShown;
        RateGameScript.LastRatePanelDisplayed = game.App.Now.AddDays(-daysAgo);
        game.Relaunch();
        Assert.Equal(isDue, RateGameScript.CanShowRatePanel());
        // Dropping the network comes last, so that the rows that were due a moment ago must turn
        // false too.
        Lobbies.Device.IsNetworkReachable = false;
        Assert.False(RateGameScript.CanShowRatePanel());
    }

    [Fact]
    public void TheRatingIsAskedAfterAGameAndRecorded()
    {
        using var game = TestGame.InLobby(setup: new() { Prepare = _ => Profile.SetPlayerStats(EPlayerStats.games_won, 5) });
        Assert.False(game.Wait(1).Shows("Rate Now"));

        // Five wins alone brought no prompt above; it takes this flag and a fresh visit to the
        // lobby.
        TolvaneConstants.GameSummaryReached = true;
        game.Revisit().Tap("Rate Now");
        Assert.EndsWith("store.html", Lobbies.Device.LastOpened!.AbsolutePath);
        Assert.Equal((1, 5), (RateGameScript.RatePanelDisplayedCount, RateGameScript.LastWinCountOnRatePanelShow));
        Assert.Equal(20300304, game.App.Prefs.GetInt("KeyRatePanelDisplayedDate"));
    }

    /// <summary>
    /// The callback accepts only the wheel, which is kind 2. With cycling, the second visit resumes
    /// at 3, finds no taker in 3 and 4, and the third starts again at 1. With once per run, nothing
    /// is tried after the first showing.
    /// </summary>
    [Theory]
    [InlineData(true, false, "1 2 | 3 4 | 1 2")]
    [InlineData(false, false, "1 2 | 1 2 | 1 2")]
    [InlineData(true, true, "1 2 |  | ")]
    public void PopUpsAreTriedInTheRulesOrderUntilOneShows(bool cycles, bool oncePerRun, string visits)
    {
        var rule = Json.Write(
            new RewardPopupData { priority_array = [1, 2, 3, 4], cycle_priority = cycles, per_session = oncePerRun });
        using var game = new TestGame(Lobbies.With("reward_popup_priority", rule));
        Assert.Equal(visits, string.Join(" | ", Visit(), Visit(), Visit()));

        static string Visit()
        {
            var tried = new List<int>();
            RewardPopups.PopUpForRewardCollection(kind =>
            {
                tried.Add((int)kind);
                return kind == RewardPopupKind.Wheel;
            });
            return string.Join(' ', tried);
        }
    }
}
