/*
 * Checks what happens around a scene change: game speed, keeping the screen awake, adverts due in
 * the transition, and which nodes outlive their scene. It also pins the reward curves in
 * TolvaneUtil. Much of the state is static, such as CurrentScene and SceneNames.SCENE_TO_LOAD, so
 * tests set what they depend on before loading.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell;
using Zelvik.Services;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Tests.Foundation;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// An empty transition scene keeps the game there, so the target and the flags can be read
    /// before anything else loads.
    /// </summary>
    public SceneTests() => _game.App.Scenes.Register(SceneNames.TRANSITION_SCENE, () => new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_table_runs_at_the_game_speed_with_the_screen_awake_and_the_lobby_does_not()
    {
        (CurrentScene, IsTutorial) = ("Somewhere", true);

        TolvaneUtil.LoadGameScene(GameActionsEnum.continue_saved_game);
        Assert.Equal(SceneNames.TRANSITION_SCENE, _game.Step().Scene);
        Assert.Equal(("ZelvikGame", 1.5f, true, true), State());

        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        Assert.Equal(("Main_Menu_template", 1, false, false), State());
        // The lobby was loaded with the action none, yet the last action is still that of the
        // first load.
        Assert.Equal(("Somewhere", GameActionsEnum.continue_saved_game, false), (LastScene, LastGameAction, ShowAdsOnTransition));

        (string, float, bool, bool) State() =>
            (SceneNames.SCENE_TO_LOAD, _game.App.Time.Scale, GameServices.Current.Device.KeepAwake, IsTutorial);
    }

    [Theory]
    [InlineData(GameActionsEnum.game_exit, "for exit")]
    [InlineData(GameActionsEnum.new_game, "for restart")]
    [InlineData(GameActionsEnum.end_game, "for end")]
    [InlineData(GameActionsEnum.game_start, "")]
    public void Only_leaving_ending_and_restarting_a_game_may_bring_an_advert(GameActionsEnum action, string network)
    {
        // Many sessions and an hour since the adverts started take the other limits out of play,
        // leaving the action to decide.
        Sessions.SessionCount = 50;
        _game.StartAdverts().ShiftClock(TimeSpan.FromHours(1));
        // The names are written into the rule the controller itself uses, one per kind of exit, so
        // the result shows which entry was chosen.
        var networks = _game.Find<AdsController>().GetAdRule().adNetworks;
        (networks.exit, networks.restart, networks.end) = ("for exit", "for restart", "for end");
        CurrentScene = SceneNames.GAME_SCENE;

        TolvaneUtil.LoadMainScene(action);

        var isDue = network.Length > 0;
        Assert.Equal((isDue, network), (ShowAdsOnTransition, AdNetworkToShowInTransition));
        Assert.Equal(isDue, _game.Log.Contains($"Analytics Log: interstitial_on_scene_load, param: ZelvikGame, value: {action}"));
    }

    /// <summary>
    /// At level 6 the base is multiplied by about 36. For a base of 250 that is some 9,000, less
    /// than one multiple of 10,000, so rounding down leaves 0 and the base is given instead. Level
    /// 5 is not rounded to the multiple and keeps 7,000.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 100, 1000)]
    [InlineData(1000, 2, 100, 7000)]
    [InlineData(1000, 6, 100, 36_000)]
    [InlineData(1000, 50, 100, 160_700)]
    [InlineData(250, 5, 10_000, 7000)]
    [InlineData(250, 6, 10_000, 250)]
    [InlineData(250, 10, 10_000, 10_000)]
    public void Coins_grow_with_the_level_and_never_fall_below_the_base(long baseCoins, long level, int multipleOf, long coins) =>
        Assert.Equal(coins, TolvaneUtil.GetCoinsValueForLevel(baseCoins, level, multipleOf));

    [Fact]
    public void The_other_rewards_follow_their_own_curves()
    {
        // The adjusted reward depends on the player's own level, so the experience is set to a
        // known threshold first.
        Profile.SetPlayerStats(EPlayerStats.xp, Profile.GetXPForLevel()[8]);

        Assert.Equal(56_800, TolvaneUtil.GetCoinsValueForLevel(1000, 100));
        Assert.Equal(71_200, TolvaneUtil.GetCoinsValueForLevelAlternative(1000, 10, 100));
        Assert.Equal([10, 15, 20], new[] { 1, 5, 10 }.Select(level => TolvaneUtil.GetGemsValueForLevel(10, level, 1)));
        Assert.Equal(2000, TolvaneUtil.GetAdjustedReward(200, 5));
        // The reward is multiplied by ten here and passes the range of an int. In the next case
        // ten times the amount would overflow a long, so it comes back unchanged.
        Assert.Equal(10_000_000_000, TolvaneUtil.GetAdjustedReward(1_000_000_000, 5));
        Assert.Equal(long.MaxValue / 2, TolvaneUtil.GetAdjustedReward(long.MaxValue / 2, 5));
    }

    [Fact]
    public void A_singleton_is_found_once_active_and_goes_with_its_scene()
    {
        var node = _game.Show(new Node().Hidden().With(new Only()));
        // A hidden node that has never been active is not found. Once found, the instance is
        // remembered even while its node is inactive, until the scene goes.
        Assert.Null(Only.GetInstance());

        node.Active = true;
        var first = Only.GetInstance();
        node.Active = false;
        Assert.Same(node, first?.Node);
        Assert.Same(first, Only.GetInstance());

        _game.App.Scenes.Load(ZelvikApp.BlankScene);
        _game.Step();
        Assert.Null(Only.GetInstance());
    }

    [Fact]
    public void A_kept_node_outlives_its_scene_and_its_second_copy_goes()
    {
        List<Node> built = [];
        // Each visit builds another Keeper and records it in built, so the list shows that the
        // first survives and the later copy is destroyed.
        _game.App.Scenes.Register("Keeping", () => Stack(new Node("Keeper").With(new DontDestroy()).Set(built.Add), new Node()));
        for (var visit = 0; visit < 2; visit++)
        {
            _game.App.Scenes.Load("Keeping");
            _game.Step();
        }

        Assert.Equal([true, false], built.Select(node => node.IsAlive));
    }

    [Fact]
    public void The_nodes_that_last_the_whole_run_are_kept_so_a_scene_cannot_bring_a_second()
    {
        // This node shares only its name with the Adverts node kept for the whole run, and that is
        // enough for it to be removed as a copy.
        _game.App.Scenes.Register("Doubling", () => Stack(new Node("Adverts").With(new DontDestroy()), new Node("Services")));
        _game.App.Scenes.Load("Doubling");
        _game.Step();

        Assert.Single(_game.Visible(), node => node.Name == "Adverts");
    }

    /// <summary>
    /// A type of its own gives the test a separate Singleton instance that no object of the game
    /// can fill.
    /// </summary>
    private sealed class Only : Singleton<Only>;
}
