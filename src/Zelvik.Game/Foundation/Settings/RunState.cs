/*
 * Holds the mutable values behind TolvaneConstants, which start afresh with each run. Only the two
 * RisingValue members read and write preferences themselves.
 */
namespace Zelvik.Game.Foundation.Settings;

/// <summary>What <see cref="TolvaneConstants"/> remembers for one run of the app.</summary>
internal sealed class RunState
{
    public string LastScene { get; set; } = "";

    public string CurrentScene { get; set; } = "";

    public GameActionsEnum LastGameAction { get; set; }

    public bool ShowAdsOnTransition { get; set; }

    /// <summary>
    /// Null when the advert rules name no network. An action that never brings an advert leaves the
    /// previous name in place.
    /// </summary>
    public string? AdNetworkToShowInTransition { get; set; } = "";

    public long GameRate { get; set; }

    public int LastCityIndex { get; set; } = -1;

    public bool UpdateAsked { get; set; }

    public bool GameSummaryReached { get; set; }

    public string RewardedAdCalledFrom { get; set; } = "";

    public bool IsTutorial { get; set; }

    public bool Tut_AllowUpdatePlayerStat { get; set; }

    public string SceneToLoad { get; set; } = "";

    public string StoredVersion { get; set; } = "";

    public bool? CanShowRewardTutorial { get; set; }

    /// <summary>
    /// Loaded on first read and stored on each rise, so it outlasts the run.
    /// </summary>
    public RisingValue LastLevel { get; } = new(TolvaneConstants.KEY_LAST_LEVEL);

    public RisingValue LastXp { get; } = new(TolvaneConstants.KEY_LAST_XP);
}
