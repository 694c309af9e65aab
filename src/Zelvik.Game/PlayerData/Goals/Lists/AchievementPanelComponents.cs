/*
 * Rebuilds the achievement rows from the current data each time the panel is enabled. If there is
 * no data, it shows the loading node, subscribes to list updates, asks the handler to fetch and
 * starts a time-out. An update cancels that time-out and either fills the list or ends the loading
 * state; if none comes in time, the time-out ends it.
 */
namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>
/// Lists what can be claimed, and the next goal of each kind. Without any achievements it asks for the download.
/// </summary>
public sealed class AchievementPanelComponents(ScrollView list, Node loading, Node noDataInfo)
    : Singleton<AchievementPanelComponents>
{
    private const string TimeOutName = "timeout_for_achievement_data_loading";
    private const float TimeOutSeconds = 7;
    private const float RowInterval = 0.03f;

    private Lifetime? _waitingForList;

    /// <summary>Those to claim first, each part by rising target, and of the locked ones only the lowest of each kind.</summary>
    public static IEnumerable<AchievementData> Listed(IEnumerable<AchievementData> all)
    {
        var open = all.Where(achievement => !achievement.claimed)
            .OrderBy(achievement => achievement.unlockCondition.valueToUnlock).ToList();
        // DistinctBy keeps the first entry of each identifier, and the list is already sorted by
        // target, so that entry is the lowest. Locked targets 10, 50 and 100 on one identifier
        // give only 10.
        var nextGoals = open.Where(achievement => achievement.locked)
            .DistinctBy(achievement => achievement.unlockCondition.identifier);
        return open.Where(achievement => !achievement.locked).Concat(nextGoals);
    }

    public void ClosePanelAchievement() => ((Popup)Node).Close();

    protected override void OnEnable() => DisplayAchievements();

    protected override void OnDisable()
    {
        TaskTimeOut.Cancel(TimeOutName);
        list.Offset = 0;
    }

    private void DisplayAchievements()
    {
        list.Content.DestroyChildren();
        var all = Achievements.GetAllAchievementsData();
        if (all.Count == 0)
        {
            AttemptToFetchAchievementsData();
            return;
        }
        foreach (var (index, achievement) in Listed(all).Index())
        {
            var row = list.Content.Add(AchievementRowLayout.Build(achievement, this));
            // Rows appear one after another: the first starts after 0.03 s, the second after 0.06
            // s.
            row.Faded(0).FadeTo(1, 0.15f).Delayed((index + 1) * RowInterval).InRealTime();
        }
        ShowState(isLoading: false);
    }

    private void AttemptToFetchAchievementsData()
    {
        ShowState(isLoading: true);
        // An update that still leaves no data leads back here, and a second live subscription
        // would handle each later update twice.
        if (_waitingForList is not { IsAlive: true })
        {
            _waitingForList = Achievements.OnAchievementListUpdated.Subscribe(WhileEnabled, AchievementsObtained);
        }
        AchievementDataHandler.GetInstance()?.TryFetchRemoteConfigAchData();
        TaskTimeOut.NewTimeOut(TimeOutName, TimeOutSeconds, onCancelled: null, () => ShowState(isLoading: false), WhileEnabled);
    }

    private void AchievementsObtained(IReadOnlyList<AchievementData> achievements)
    {
        TaskTimeOut.Cancel(TimeOutName);
        if (achievements.Count > 0)
        {
            DisplayAchievements();
        }
        else
        {
            ShowState(isLoading: false);
        }
    }

    /// <summary>
    /// The no-data node depends on the rows present, so change the list before calling this.
    /// </summary>
    private void ShowState(bool isLoading) =>
        (loading.Active, noDataInfo.Active) = (isLoading, !isLoading && list.Content.Children.Count == 0);
}
