/*
 * Checks the consent form, the EEA lookup, the delayed start of adverts, the stored push choice
 * and the server ping. Tests that need special settings launch a new game with them first, then
 * find or show the component and move time on. What was decided is read from the saved
 * preferences, the advert requests or the recorded signals. Preferences outlive Relaunch, which is
 * how a test sees that a question is not put twice.
 */
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.Ads.Push;
using Zelvik.Services;
using Zelvik.Services.Adverts;
using Zelvik.Services.Consent;
using Zelvik.Services.Web;

namespace Zelvik.Game.Tests.Ads;

public sealed class PrivacyTests : AdvertTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count begins at zero. It is not reset by
    /// Relaunch.
    /// </summary>
    private int _completions;

    [Fact]
    public void ByDefaultNobodyIsAskedAndNoOptionsAreOffered()
    {
        RequestConsent().Step(3);
        Assert.Equal(1, _completions);

        Game.Show(PrivacyButtonHandler.Build());
        Assert.False(Game.Wait(4).Shows("Privacy Options"));
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void AFormLeftOpenDoesNotHoldUpTheStartAndIsAskedOnce()
    {
        LaunchWithConsent(new() { FormRequired = true });
        // The form is still open, yet after 3.1 seconds the start is released. The later answer
        // must be stored without completing a second time.
        RequestConsent().Wait(3.1f);
        Assert.Equal(1, _completions);
        Game.Tap("Do not consent").Wait(1);
        // The stored 1 follows a refusal, so it cannot be read as agreement.
        Assert.Equal((1, 1), (_completions, Game.App.Prefs.GetInt("consent")));

        Game.Relaunch();
        Assert.False(RequestConsent().Wait(1).Shows("Your Privacy"));
        Game.Show(PrivacyButtonHandler.Build());
        Game.Tap("Privacy Options").WaitForText("You have not consented").Tap("Consent");
        Game.Tap("Privacy Options").WaitForText("You have consented");
    }

    [Fact]
    public void AFormThatFailsIsPassedOverAtTheStartAndReportedInTheSettings()
    {
        LaunchWithConsent(new() { FormRequired = true, FailToShow = true });
        RequestConsent().Step(4);
        // A failed form still completes the start, but the value stays 0, unlike after an answer.
        Assert.Equal((1, 0), (_completions, Game.App.Prefs.GetInt("consent")));

        Game.Show(PrivacyButtonHandler.Build());
        Game.Tap("Privacy Options").WaitForText("Failed to get ad privacy setting").Tap("OK");
    }

    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown":false}""", 0)]
    [InlineData("""{"is_request_in_eea_or_unknown":  false}""", 0)]
    [InlineData("""{"is_request_in_eea_or_unknown":null}""", 1)]
    [InlineData("""{"is_request_in_eea_or_unknown":""", 1)]
    [InlineData("""{"other":false}""", -1)]
    public void OnlyAPlainNoTakesThePlayerOutOfTheEea(string body, int stored)
    {
        Launch(new TestSetup { Settings = new() { Adverts = new() { EeaAddress = "unreachable" } } });
        // Put in place before the EUValidator node is shown, so that its lookup receives the body
        // under test.
        GameServices.Current.Web = new FixedAnswer(body);
        var requests = new List<AdvertRequest>();
        Game.Adverts().Requested += requests.Add;

        Game.Show(new Node().With(new EUValidator()));
        Ads.LoadRewardAdIfNotLoaded();

        // Reading with -1 as the default tells a missing key from a stored 0 or 1. A null or
        // cut-off answer stores 1, while an answer without the expected field stores nothing.
        Assert.Equal(stored, Game.App.Prefs.GetInt("eu_key", -1));
        // Personalised adverts need a stored 0. Both 1 and the missing key give a request marked
        // NonPersonalised, so doubt counts as being in the EEA.
        Assert.Equal(stored != 0, Assert.Single(requests).NonPersonalised);
    }

    [Fact]
    public void AdvertsStartTwoSecondsAfterTheLastCall()
    {
        var validator = Game.Find<EUValidator>();
        validator.StartActions();
        Game.Wait(1.5f);
        validator.StartActions();

        // Three seconds have now passed since the first call but 1.5 since the second, so a start
        // here would mean the delay was not restarted. Another 0.6 makes 2.1 and passes it.
        Game.Wait(1.5f);
        Assert.False(Ads.IsInitialized);
        Game.Wait(0.6f);
        Assert.True(Ads.IsInitialized);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, -1)]
    public void APushChoiceIsStoredWhenItsSwitchIsHiddenChanged(int flips, int stored)
    {
        const string key = "Key_notification_choice_by_playeroffer";
        var row = Game.Show(ToggleNotification.Build(NotificationType_Enum.offer));
        for (var flip = 0; flip < flips; flip++)
        {
            Game.Tap("Offers");
        }

        // Flipping the switch writes nothing; hiding the row does. Two flips end where they began,
        // so the key is still missing and the default -1 comes back.
        Assert.False(Game.App.Prefs.Has(key));
        row.Active = false;
        Assert.Equal(stored, Game.App.Prefs.GetInt(key, -1));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("192.0.2.1", 3)]
    public void PingingFailsOnceWithoutAnAddressAndKeepsTryingWithOne(string address, int failures)
    {
        Launch(new TestSetup { Settings = new() { Device = new() { Reachable = false, PingAddress = address } } });
        var answers = Record(() => PingToServer.OnPing);
        var pinger = Game.Show(new Node()).Attach(new PingToServer());

        pinger.Ping();
        Game.Wait(12);
        pinger.StopPing();
        // Attempts that went on after StopPing would add entries during these six seconds and make
        // the count too high.
        Game.Wait(6);

        Assert.Equal(Enumerable.Repeat(false, failures), answers);
    }

    private void LaunchWithConsent(ConsentSettings consent) => Launch(new TestSetup { Settings = new() { Consent = consent } });

    /// <summary>
    /// Subscribes before asking, so that a completion raised at once is counted too. The handler is
    /// looked up on each call because Relaunch comes between two calls in one test.
    /// </summary>
    private TestGame RequestConsent()
    {
        var handler = Game.Find<ConsentHandler>();
        ConsentHandler.OnConsentCompleted.Subscribe(handler, () => _completions++);
        handler.RequestConsent();
        return Game;
    }

    private sealed class FixedAnswer(string body) : IWebClient
    {
        /// <summary>
        /// Answers before Get returns, whatever the address, and reports no progress.
        /// </summary>
        public void Get(string address, Action<WebResult> done, Action<long>? progress = null) => done(WebResult.Success(body));
    }
}
