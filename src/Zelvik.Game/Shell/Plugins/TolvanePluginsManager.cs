/*
 * Reads the module switches from a JSON file and runs the start action of each module that is on.
 * The first call of Initialized does the work: it keeps the node across scenes, fills _config
 * through FetchConfigFile and passes it to StartModules. Later calls return at once, and
 * GetPluginConfigData hands out whatever that read left in _config. OnDestroy looks at the same
 * switches to take down the listeners of two modules.
 */
using Zelvik.Game.Downloads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Belongings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shopping;

namespace Zelvik.Game.Shell.Plugins;

/// <summary>Loads the module configuration and starts what it switches on. Each module may rely on those before it.</summary>
public sealed class TolvanePluginsManager(string configFile = "data/TolvanePluginOfflineConfig.json")
    : Singleton<TolvanePluginsManager>
{
    private TolvanePluginOfflineConfig? _config;
    private bool _pluginInitialized;

    public TolvanePluginOfflineConfig? GetPluginConfigData() => _config;

    public void Initialized()
    {
        if (_pluginInitialized)
        {
            return;
        }

        // Set before the work, so a call that comes back here while the modules start does
        // nothing, and a failed read is not repeated by a later call.
        _pluginInitialized = true;
        App.Scenes.Persist(Node);
        if (FetchConfigFile())
        {
            StartModules(_config!);
        }
        else
        {
            PrintLog.Error("Config file is not fetched for tolvane plugin offline.");
        }
    }

    /// <summary>
    /// The file's existence is tested first, so a missing file gives false and leaves _config
    /// untouched.
    /// </summary>
    public bool FetchConfigFile() => Assets.Exists(configFile) && Json.TryRead(Assets.ReadText(configFile), out _config);

    protected override void OnDestroy()
    {
        // The pattern does not match a null config, so nothing is taken down when no configuration
        // was read.
        if (_config is { AssetDownload: true })
        {
            AssetDeliveryTolvane.RemoveAllListenerAndOperations();
        }

        if (_config is { DailyReward.Enable: true })
        {
            DailyRewards.RemoveAllListeners();
        }
    }

    /// <summary>
    /// The array's order is the start order, and Where keeps it. Images and Profile have no switch:
    /// with just Currency and Shop on, the run is Images, Profile, Currency, Shop.
    /// </summary>
    private static void StartModules(TolvanePluginOfflineConfig config)
    {
        (bool IsOn, Action Start)[] modules =
        [
            (true, () => Images.Init(triggerEventsOnInit: true)),
            (true, Profile.Init),
            (config.Currency, Currency.Init),
            (config.Avatars, () => Avatars.Init(triggerUpdateAvatar: true)),
            (config.Achivement, Achievements.Init),
            (config.Inventory, () => Inventory.Init(triggerUpdateEvents: true)),
            (config.AssetDownload, AssetDeliveryTolvane.Init),
            (config.DailyReward.Enable, () => DailyRewards.Init(triggerActions: true)),
            (config.Shop, Shop.Init),
        ];
        foreach (var (_, start) in modules.Where(module => module.IsOn))
        {
            App.Attempt(start);
        }
    }
}
