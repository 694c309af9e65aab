/*
 * Tests the path of a published achievement list from a tab-separated sheet, through JSON and a
 * web request, into the achievements in force. Most tests launch a game whose web client only
 * collects callbacks, so the test decides when and how a request ends; one test uses a loopback
 * server instead. No request may go out before the privacy policy is accepted, so each download
 * test accepts it first. A list that cannot be used must leave the current one as it was.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Services;
using Zelvik.Services.Tests;
using Zelvik.Services.Web;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class AchievementDownloadTests
{
    private const string AddressKey = "REMOTE_CACHEachievements_v1";
    /// <summary>
    /// Counting the header as row 0, row 1 is good, row 2 has too few columns and row 3 has a
    /// target that is no number. Only row 3 is logged; the short row is passed over silently.
    /// </summary>
    private const string Sheet = "# kind\tname\tdetail\ttarget\tcoins\tgems\r\n"
        + "coin\tRich folk\tHold 9000 coins\t9000\t500\t0\r\n"
        + "gem\tToo short\r\n"
        + "gem\tBad\tNumber\tmany\t1\t1\r\n";

    private readonly Web _web = new();

    /// <summary>
    /// The converter yields bare objects, so the brackets make its one record a JSON array.
    /// </summary>
    private static string Published => $"[{new TestJsonCreator(Sheet, _ => { }).ConvertToJson()}]";

    /// <summary>
    /// True only if the coin category holds exactly one achievement and its target is 9000, as in
    /// the sheet.
    /// </summary>
    private static bool HasArrived =>
        Achievements.GetAchievementsDataOfACategory("coin") is [{ unlockCondition.valueToUnlock: 9000 }];

    [Fact]
    public void A_sheet_becomes_records_and_a_bad_row_is_reported()
    {
        List<string> log = [];

        var records = new TestJsonCreator(Sheet, log.Add).ConvertToJson();

        Assert.Equal(
            """
            {"achievementName":"Rich_folk_9000",
            "item":{"title":"Rich folk","identifier":"coin","detail":"Hold 9000 coins","active":1},
            "rewards":[{"amount":500,"itemIdentifier":"coin"}],"locked":true,"claimed":false,
            "unlockCondition":{"identifier":"coin","valueToUnlock":"9000","valueObtained":"","gameMode":"","valueType":0}}
            """.ReplaceLineEndings(""),
            records);
        Assert.StartsWith("exception on loop : 3\n", Assert.Single(log));
    }

    [Fact]
    public void The_list_is_fetched_only_after_acceptance_again_after_a_failure_and_then_kept()
    {
        using var game = Launch("https://example.org/list.json");
        Assert.Empty(_web.Requests);

        PrivacyPolicy.AcceptPrivacyPolicy();
        _web.Requests[0](WebResult.Failure("503"));
        AchievementDataHandler.GetInstance()!.TryFetchRemoteConfigAchData();
        _web.Requests[1](WebResult.Success(Published));
        // The list has arrived by now, so this third try must add no request to the two already
        // counted.
        AchievementDataHandler.GetInstance()!.TryFetchRemoteConfigAchData();

        Assert.Equal(2, _web.Requests.Count);
        // With the preferences emptied and no further request answered, the list must come back
        // from other storage. The keys are copied first because deleting changes the collection.
        // The reset mark is put back, since a start without it clears saved achievement progress.
        game.App.Prefs.Keys.ToList().ForEach(game.App.Prefs.Delete);
        game.App.Prefs.SetInt("reset", 0);
        game.Relaunch();
        Assert.True(HasArrived);
    }

    [Fact]
    public void A_real_server_is_asked_again_after_half_an_answer_and_its_list_outlives_it()
    {
        using var server = new LoopbackServer();
        var address = server.Serve("list.json", Published, cutOff: true);
        using var game = new TestGame(new() { Prepare = app => app.Prefs.SetString(AddressKey, address) });
        game.Wait(1);
        Assert.Empty(server.Requests);

        PrivacyPolicy.AcceptPrivacyPolicy();
        // A second request shows that the answer cut off halfway counted as a failure and was not
        // kept.
        AskUntil(() => server.Requests.Count > 1);
        Assert.False(HasArrived);
        server.Serve("list.json", Published);
        AskUntil(() => HasArrived);
        server.Dispose();
        game.Step().Kill().Relaunch();

        // The start balance of 5000 plus 4000 meets the target of 9000, and the reward of 500
        // makes the 9500 expected below. The server is gone by then, so the goal can only come
        // from the stored list.
        AchievementDataHandler.GetInstance()!.IncrementCurrencyValue(ECurrency.coin, 4000);
        game.Show(AchievementsLayout.Build()).Open();
        game.Tap("Claim").Wait(2);
        Assert.Equal(9500, Currency.GetCurrencyValue(ECurrency.coin, true));

        // The server answers in its own time, which the game's clock knows nothing of.
        void AskUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Each poll asks again and steps the game once, so that an answer can be taken in.
                // If the condition is not met within a minute, SpinUntil returns false and the
                // assertion fails.
                AchievementDataHandler.GetInstance()!.TryFetchRemoteConfigAchData();
                game.Step();
                return condition();
            },
            TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void An_address_that_others_could_tamper_with_is_not_asked()
    {
        using var game = Launch("http://example.org/list.json");

        PrivacyPolicy.AcceptPrivacyPolicy();

        Assert.Empty(_web.Requests);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("[null, {}]")]
    [InlineData("""[{"item":null}]""")]
    [InlineData("""[{"item":{"identifier":"x"},"unlockCondition":null,"rewards":null}, 7]""")]
    [InlineData("""[{"item":{"identifier":"x"},"unlockCondition":{"valueToUnlock":"ten"}}]""")]
    [InlineData("""[{"item":{"identifier":"x"},"unlockCondition":{"valueToUnlock":1.5}}]""")]
    public void A_bad_list_leaves_the_current_one_in_force(string body)
    {
        using var game = Launch("https://example.org/list.json");
        // A copy is taken so that the comparison does not run against a collection the download
        // may have changed.
        var before = Achievements.GetAllAchievementsData().ToList();

        PrivacyPolicy.AcceptPrivacyPolicy();
        _web.Requests[0](WebResult.Success(body));

        Assert.Equal(before, Achievements.GetAllAchievementsData());
    }

    private TestGame Launch(string address) => new(new()
    {
        Prepare = app =>
        {
            app.Prefs.SetString(AddressKey, address);
            GameServices.Current.Web = _web;
        },
    });

    /// <summary>
    /// Holds the callbacks in the order of the requests, so Requests[0] answers the first. Other
    /// addresses are ignored and get no answer, which keeps the counts to the list alone.
    /// </summary>
    private sealed class Web : IWebClient
    {
        public List<Action<WebResult>> Requests { get; } = [];

        public void Get(string address, Action<WebResult> done, Action<long>? progress = null)
        {
            if (address.EndsWith("list.json"))
            {
                Requests.Add(done);
            }
        }
    }
}
