/*
 * Holds the switches that TolvanePluginsManager tests when it starts the modules, with DailyReward
 * never null by default so that its Enable can be read directly.
 */
namespace Zelvik.Game.Shell.Plugins;

/// <summary>Which of the game's modules are started.</summary>
public sealed record TolvanePluginOfflineConfig
{
    public bool Currency { get; init; }

    public bool Achivement { get; init; }

    public bool Avatars { get; init; }

    public bool Inventory { get; init; }

    public bool AssetDownload { get; init; }

    public bool Shop { get; init; }

    public DailyRewardConfig DailyReward { get; init; } = new();
}
