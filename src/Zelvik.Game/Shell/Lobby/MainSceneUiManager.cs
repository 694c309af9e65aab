/*
 * Opens the lobby's panels on request and decides what greets the player on arrival. OnStart
 * subscribes to the end of the level-ups and then calls DisplayLevelUpIfPossible, which pays
 * compensation, shows the level-up screens or goes straight on. The end of the level-ups leads to
 * the rating check, which raises its own signal when no panel is due. Only when neither
 * compensation nor a level-up is pending does this class ask RewardPopups for a reward panel.
 */
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.FreeRewards;
using Zelvik.Game.Shell.LevelUps;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Shell.Updates;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>
/// The lobby's hub. It opens the panels, and on each visit runs the fixed order of welcome coins, level-ups, the request for
/// a rating and one reward pop-up.
/// </summary>
public sealed class MainSceneUiManager : Singleton<MainSceneUiManager>
{
    /// <summary>
    /// The signals' initialisers run before this body, so LobbyPanels can already take their Raise
    /// methods.
    /// </summary>
    public MainSceneUiManager() => Panels = new LobbyPanels(this);

    /// <summary>Raised when the level-up screens are over, or none was due.</summary>
    public Signal ActionLevelUpComplete { get; } = new();

    /// <summary>Raised when the rate-us panel has closed, or was not due.</summary>
    public Signal ActionRatePanelDisplayed { get; } = new();

    public LobbyPanels Panels { get; }

    public void ShowProfilePanel() => Panels.Profile.Open();

    public void ShowAvatarPanel() => Panels.Avatars.Open();

    public void ShowSettingPanel() => Panels.Settings.Open();

    public void ShowAboutUsPanel() => Panels.AboutUs.Open();

    public void ShowOSPanel() => Panels.Licences.Open();

    public void ShowDailyRewardPanel() => Panels.Daily.Open();

    public void ShowSpinWheelPanel() => Panels.Wheel.Popup.Open();

    public void ShowPanelFreeRewards() => Panels.Free.Open();

    public void ShowAchievementsPanel()
    {
        // Being offline blocks the panel only when there are no achievements in memory to list.
        if (!NetworkUtility.IsNetworkAvailable && Achievements.GetAllAchievementsData().Count == 0)
        {
            MessagePanelsHandler.GetInstance()?.ShowNoInternetPanel(true);
            return;
        }

        Panels.Achievements.Open();
    }

    public void ShowCompletedAchievementsPanel() => Panels.CompletedAchievements.Open();

    // The start-up screen has usually done this, but the lobby can also be the first scene.
    protected override void OnWake() => TolvaneOfflinePlugins.Init();

    protected override void OnStart()
    {
        ReportsLog.AnalyticsLog(GO_TO_HOME);
        CurrentScene = SceneNames.MAIN_SCENE;
        MainAudioManager.GetInstance()?.TryPlayMusic();
        TolvaneOfflinePluginsHelper.GetInstance()?.GiveFirstTimeLogin();
        // Must come before the next call, which can raise this signal at once; a later
        // subscription would miss it and skip the rating check.
        Listen(ActionLevelUpComplete, ShowRatePanelAutomatically);
        DisplayLevelUpIfPossible();
    }

    /// <summary>
    /// Returns whether the panel was due, which is how RewardPopups knows to stop or to try its
    /// next kind.
    /// </summary>
    private static bool OpenIf(bool isDue, Action open)
    {
        if (isDue)
        {
            open();
        }

        return isDue;
    }

    /// <summary>
    /// Exactly one branch runs. With compensation done, level 5 and LastLevel 3, the handler shows
    /// screens for levels 3 and 4, each collection adds one to LastLevel, and at 5 it raises
    /// ActionLevelUpComplete.
    /// </summary>
    private void DisplayLevelUpIfPossible()
    {
        var level = Profile.GetPlayerTotalStats(EPlayerStats.level);
        if (!LevelUpRewardsCompensated)
        {
            Compensate(level);
        }
        else if (level > LastLevel)
        {
            PrintLog.Log("Display Level Up");
            // Activating the node is what starts the handler; it raises the signal itself when the
            // last level is done.
            Panels.LevelUp.Active = true;
        }
        else
        {
            ActionLevelUpComplete.Raise();
            RewardPopups.PopUpForRewardCollection(TryRewardPopup);
        }
    }

    private void Compensate(long level)
    {
        LevelUpRewardsCompensated = true;
        if (level > 1)
        {
            // Marks these levels as celebrated, so the level-up screens do not pay again for what
            // the compensation covers. A player at level 1 has nothing to be compensated for.
            LastLevel = level;
            var (coins, gems) = RewardsDataHandler.Current.GetLevelUpRewardsUpToLevel(level);
            var panel = CompensationLayout.Build();
            panel.SetValues(level, coins, gems);
            Panels.Add(panel.Node).Active = true;
        }
    }

    /// <summary>
    /// The kind is cast from a remote number without a range check, so a number such as 7 reaches
    /// the default, gives false and lets the next kind be tried. A missed day alone does not open
    /// the daily panel here, though it counts for the lobby's layout.
    /// </summary>
    private bool TryRewardPopup(RewardPopupKind kind) => kind switch
    {
        RewardPopupKind.DailyReward =>
            OpenIf(DailyRewards.IsDailyRewardAvailable(includeMissedItems: false), ShowDailyRewardPanel),
        RewardPopupKind.Wheel => OpenIf(Panels.Wheel.CanFreeSpinNow(), ShowSpinWheelPanel),
        RewardPopupKind.Achievements => OpenIf(Achievements.AnyToClaim, ShowAchievementsPanel),
        RewardPopupKind.FreeRewards => OpenIf(RewardNotificationDotController.HasFreeReward(), ShowPanelFreeRewards),
        _ => false,
    };

    private void ShowRatePanelAutomatically()
    {
        // When the panel is not due, the signal is raised at once so that its listeners are not
        // left waiting.
        if (!GameSummaryReached || !RateGameScript.CanShowRatePanel())
        {
            ActionRatePanelDisplayed.Raise();
            return;
        }

        Panels.Rate.Open();
        RateGameScript.RecordShowing();
    }
}
