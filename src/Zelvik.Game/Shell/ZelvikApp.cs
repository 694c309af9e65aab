using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Policy;
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.Downloads;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.Shell.Developer;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Startup;
using Zelvik.Game.Shell.Transitions;
using Zelvik.Game.Shopping;
using Zelvik.Game.Shopping.Purchases;
using Zelvik.Game.Table;
using Zelvik.Services;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.Game.Shell;

/// <summary>Puts the game together: the services, the scenes and what lasts from one scene to the next.</summary>
public static class ZelvikApp
{
    /// <summary>A scene with nothing but the shared panels, for trying one thing by itself.</summary>
    public const string BlankScene = "Blank";

    // Each scene by its name, and what it shows inside the shared panels.
    private static readonly (string Name, Func<SceneDirector, Node> Build)[] Scenes =
    [
        (SPLASH_SCENE, _ => SplashLayout.Build()),
        (TRANSITION_SCENE, scenes => TransitionLayout.Build(scenes.PreviousName == GAME_SCENE)),
        (MAIN_SCENE, _ => LobbyLayout.Build()),
        (BlankScene, _ => Stack().Backed(Surfaces.Night)),
        (GAME_SCENE, _ => TableLayout.Build()),
        (DeveloperScene.Name, _ => DeveloperScene.Build()),
    ];

    /// <summary>The scenes that <see cref="LaunchOptions.Scene"/> may name.</summary>
    public static IReadOnlyList<string> SceneNames { get; } = [.. Scenes.Select(scene => scene.Name)];

    /// <summary>Makes the app. Its first scene opens in its first frame.</summary>
    public static App Launch(LaunchOptions options)
    {
        var app = new App(options.App);
        GameServices.Install(app, options.Settings, options.DataFolder, options.Shell);
        app.Provide<ITransitionPolicy>(new TransitionPolicy());
        app.Provide<IRewardScale>(new RewardScale());
        RemoteShopSettings.Install();
        TestStoreSheet.Install();
        DontDestroy.Keep(new Node("Services").With(new RemoteConfigHelper(), new AnalyticsController(), new AnalyticsStarter()));
        DontDestroy.Keep(new Node("Downloads").With(new AssetDeliveryDownloader()));
        DontDestroy.Keep(AdsLayout.Build(new AdOptions { IsTestMode = app.DevMode }));
        app.Scenes.Persist(SceneChanger.Build());
        RegisterScenes(app.Scenes);
        app.Scenes.Load(options.Scene ?? SPLASH_SCENE);

        // The start-up screen sets the adverts up once its questions are answered. A game opened in another scene skips them.
        app.Scenes.Loaded.Once(app, first =>
        {
            if (first != SPLASH_SCENE)
            {
                app.NextFrame(() => EUValidator.GetInstance()?.StartActions());
            }
        });

        return app;
    }

    private static void RegisterScenes(SceneDirector scenes)
    {
        foreach (var (name, build) in Scenes)
        {
            scenes.Register(name, () => SharedPanels.Around(build(scenes)));
        }
    }
}
