using Zelvik.Game.Downloads;
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Policy;
using Zelvik.Game.Shell.Developer;
using Zelvik.Game.Table;
using Zelvik.Services;

namespace Zelvik.Game.Shell;

/// <summary>Puts the game together: the services, the scenes and what lasts from one scene to the next.</summary>
public static class ZelvikApp
{
    /// <summary>A scene with nothing but the shared panels, for trying one thing by itself.</summary>
    public const string BlankScene = "Blank";

    /// <summary>Makes the app. Its first scene opens in its first frame.</summary>
    public static App Launch(LaunchOptions options)
    {
        var app = new App(options.App);
        GameServices.Install(app, options.Settings, options.DataFolder, options.Shell);
        app.Scenes.Persist(new Node("Services").With(new RemoteConfigHelper(), new AnalyticsController(), new AnalyticsStarter()));
        app.Scenes.Persist(new Node("Downloads").With(new AssetDeliveryDownloader()));
        app.Scenes.Persist(AdsLayout.Build(new AdOptions { IsTestMode = app.DevMode }));
        RegisterScenes(app.Scenes);
        app.Scenes.Load(options.Scene ?? BlankScene);
        return app;
    }

    private static void RegisterScenes(SceneDirector scenes)
    {
        scenes.Register(BlankScene, () => SharedPanels.Around(Stack().Backed(Surfaces.Night)));
        scenes.Register(TolvaneConstants.SceneNames.GAME_SCENE, () => SharedPanels.Around(TableLayout.Build()));
        scenes.Register(DeveloperScene.Name, () => SharedPanels.Around(DeveloperScene.Build()));
    }
}
