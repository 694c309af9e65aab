/*
 * Checks that stored settings, experience points, policy acceptance and module configuration read
 * back correctly, also when the stored value is old, damaged or refused. Tests plant raw values
 * through Prefs and then read them through the game's own static members. Relaunch separates what
 * is stored from what lasts for one run, so the order of writing, relaunching and reading carries
 * the meaning. xUnit makes a new instance for each case, so each one gets its own TestGame, ended
 * by Dispose.
 */
using Zelvik.Game.Shell.Plugins;

namespace Zelvik.Game.Tests.Foundation;

public sealed class SettingsTests : IDisposable
{
    private const string PrivacyKey = "PrivacyPolicyAccepted20240923";

    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up on each use, not kept in a field, so after a relaunch it goes through whatever App
    /// the game then holds.
    /// </summary>
    private Preferences Prefs => _game.App.Prefs;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_level_snapshot_takes_over_an_old_int_and_only_rises()
    {
        Prefs.SetInt("KeyLastLevel", 7);
        Assert.Equal((7, 1), (TolvaneConstants.LastLevel, TolvaneConstants.LastXp));
        Assert.Equal(7, Prefs.GetFloat("KeyLastLevel"));

        // The 9 replaces the stored 7 and the 8 is ignored. The 0 is tried after a relaunch, which
        // shows that the floor of 9 was stored and not just held in memory.
        TolvaneConstants.LastLevel = 9;
        TolvaneConstants.LastLevel = 8;
        _game.Relaunch();
        TolvaneConstants.LastLevel = 0;

        Assert.Equal(9, TolvaneConstants.LastLevel);
    }

    [Fact]
    public void Sessions_are_counted_and_the_reward_hint_lasts_one_run()
    {
        Sessions.IncreaseSessionCount();
        TolvaneConstants.CanShowTutorialForRewardCollection = true;
        Assert.True(TolvaneConstants.CanShowTutorialForRewardCollection);

        _game.Relaunch();
        Sessions.IncreaseSessionCount();
        // One increase on each side of the relaunch makes 2, and setting 1 is ignored because the
        // count may not fall.
        Sessions.SessionCount = 1;

        Assert.Equal(2, Sessions.SessionCount);
        Assert.False(TolvaneConstants.CanShowTutorialForRewardCollection);
    }

    [Fact]
    public void The_stored_game_mode_is_read_once_in_a_run()
    {
        Prefs.SetInt("ZelvikGameType", 2);
        // Assigning before the first read does not hide the stored 2. Once that read has happened,
        // an assigned 0 holds for the run, yet the preference stays 2.
        ConstantsZelvik.GameMode = 0;
        Assert.Equal(2, ConstantsZelvik.GameMode);

        ConstantsZelvik.GameMode = 0;
        Assert.Equal((0, 2), (ConstantsZelvik.GameMode, Prefs.GetInt("ZelvikGameType")));
    }

    [Theory]
    [InlineData(0, "1", 10, 10)]
    [InlineData(100, "0.5", 16, 15)]
    [InlineData(100, "2", 33, 30)]
    public void Experience_grows_with_the_stake(long stake, string remoteMultiplier, int forFinishing, int forDeclaring)
    {
        // The multiplier is stored as text and needs the relaunch to be picked up. At a stake of
        // 100, going from 0.5 to 2 lifts finishing from 16 to 33, while a stake of 0 still earns
        // 10.
        Prefs.SetString("REMOTE_CACHExp_multiplier", remoteMultiplier);
        _game.Relaunch();
        ConstantsZelvik.BetAmount = stake;

        Assert.Equal((forFinishing, forDeclaring), (ConstantsZelvik.GameCompleteXp, ConstantsZelvik.GameDeclareXp));
    }

    [Theory]
    [InlineData(PrivacyKey, "{\"isAccep")]
    [InlineData(PrivacyKey, """{"isAccepted":false}""")]
    [InlineData("PrivacyPolicyAccepted20230101", """{"isAccepted":true}""")]
    public void A_damaged_refused_or_older_acceptance_is_asked_for_again(string key, string record)
    {
        Prefs.SetString(key, record);
        var told = 0;
        PrivacyPolicy.OnPrivacyPolicyAccepted.Subscribe(_game.App, () => told++);
        Assert.False(PrivacyPolicy.IsPrivacyPolicyAccepted());

        // Only updating the value must not notify, so of these two acceptances just one is heard
        // and told ends at 1.
        PrivacyPolicy.AcceptPrivacyPolicy(justUpdateAcceptValue: true);
        PrivacyPolicy.AcceptPrivacyPolicy();
        _game.Relaunch();

        Assert.Equal(1, told);
        Assert.True(PrivacyPolicy.IsPrivacyPolicyAccepted());
        Assert.Equal(
            """{"isAccepted":true,"acceptedOn":"03/04/2030 12:00:00","version":"20240923"}""",
            Prefs.GetString(PrivacyKey));
    }

    [Fact]
    public void Every_page_that_the_lobby_links_to_is_shipped()
    {
        string[] pages =
        [
            TolvaneConstants.Url.PRIVACY_POLICY_URL, TolvaneConstants.Url.TERMS_OF_USE_URL, TolvaneConstants.Url.ABOUT_US_LINK,
            TolvaneConstants.Url.COMPANY_WEBSITE_LINK, TolvaneConstants.Url.FEEDBACK_URL, _game.Setup.Settings.Pages.Store,
        ];

        Assert.All(pages, page => Assert.True(Assets.Exists(page)));
    }

    [Fact]
    public void The_modules_start_once_and_not_at_all_without_their_configuration()
    {
        Assert.True(TolvaneOfflinePlugins.GetPluginConfigData()!.DailyReward.Enable);
        TolvaneOfflinePlugins.Init();
        Assert.Single(_game.App.Scenes.Root.GetAll<TolvanePluginsManager>());

        var manager = _game.Show(new Node()).Attach(new TolvanePluginsManager("missing.json"));
        // Repeating the call must not repeat the log line, and the missing file gives null instead
        // of an exception.
        manager.Initialized();
        manager.Initialized();

        Assert.Null(manager.GetPluginConfigData());
        Assert.Single(_game.Log, line => line.Contains("Config file is not fetched"));
    }
}
