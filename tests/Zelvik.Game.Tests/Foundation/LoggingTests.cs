/*
 * Checks the texts that PrintLog and ReportsLog pass to their subscribers, and that the log switch
 * works.
 */
namespace Zelvik.Game.Tests.Foundation;

public sealed class LoggingTests
{
    [Fact]
    public void The_switch_silences_the_log()
    {
        using var game = new TestGame();
        List<string> heard = [];
        PrintLog.OnLogMessage.Subscribe(game.App, heard.Add);

        PrintLog.Error(5);
        PrintLog.Warning<string?>(null);
        // Stopping the log silences Error, but TestUrlIs still gets through.
        PrintLog.StopLog();
        PrintLog.Error("unheard");
        PrintLog.TestUrlIs("always");

        Assert.Equal(["<Color=Red>5</Color>", "null", "always"], heard);
        Assert.Equal(heard, game.Log.TakeLast(3));
    }

    [Fact]
    public void Plain_events_are_short_and_upper_case_and_those_with_a_value_lower_case()
    {
        using var game = new TestGame();
        List<string> events = [];
        ReportsLog.OnAnalyticsLog.Subscribe(game.App, events.Add);
        ReportsLog.OnAnalyticsEventWithValue.Subscribe(game.App, (name, key, value) => events.Add($"{name} {key} {value}"));

        // Spaces are removed and the name is cut to 40 characters: the 7 of LEVELUP and 33 of the
        // 50 that follow.
        ReportsLog.AnalyticsLog("Level Up " + new string('x', 50));
        ReportsLog.AnalyticsLog("GAME_STARTED", "Mode", 2);
        TolvaneConstants.ReportAnalyticsForFreeRewardsAdBtn(3);
        // No place is passed here; the 3 is remembered from the attempt reported just before, so
        // the order of these calls matters.
        TolvaneConstants.ReportAnalyticsForRewardAdSuccessFrom();

        Assert.Equal(
            ["LEVELUP" + new string('X', 33), "game_started mode 2",
             "RWD_AD_ATMPT_FROM_FREE_RWD_3", "RWD_AD_VIEW_FROM_FREE_RWD_3"],
            events);
    }
}
