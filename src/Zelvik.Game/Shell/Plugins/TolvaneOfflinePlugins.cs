namespace Zelvik.Game.Shell.Plugins;

/// <summary>Starts the game's modules, once in a run and before anything else.</summary>
public static class TolvaneOfflinePlugins
{
    public static void Init() => Manager().Initialized();

    /// <summary>Starts the modules if need be. Null when the configuration file is missing.</summary>
    public static TolvanePluginOfflineConfig? GetPluginConfigData()
    {
        Init();
        return Manager().GetPluginConfigData();
    }

    private static TolvanePluginsManager Manager() =>
        TolvanePluginsManager.GetInstance()
        ?? App.Current.Scenes.Persist(new Node("TolvanePluginOffline")).Attach(new TolvanePluginsManager());
}
