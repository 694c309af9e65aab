/*
 * Owns the achievement records and every change to them. The constructor lays saved records over
 * the shipped ones, resets them if asked to, and groups them by unlock identifier. Checks then go
 * through those groups, while claims, downloads and storage work on the main list. Both hold the
 * same record objects, so progress made through a group is stored with the list, and any change to
 * the list's membership has to be followed by ListChanged.
 */
namespace Zelvik.Game.PlayerData.Goals;

/// <summary>Merges the shipped, saved and downloaded achievements, records progress on them and stores the result.</summary>
public sealed class AchievementsManager
{
    private const string KEY_Achievement_Data_Store = "KEY_store_achievement_data";
    private const string KeyReset = "reset";

    private readonly AchievementList _list = ShippedData.Load<AchievementList>("AchievementList");
    private readonly List<AchievementsWithCategory> _categories = [];

    public AchievementsManager()
    {
        var saved = SavedList.Load<AchievementData>(KEY_Achievement_Data_Store, "Failed to load the achievement data from file ");
        foreach (var achievement in saved.Where(IsSound))
        {
            _list.ReplaceOrAddAsNew(achievement);
        }
        // Done after the merge, so shipped and saved records alike have their rewards filled in.
        All.ForEach(FillRewardItems);
        ResetOnce(hasSavedProgress: saved.Count > 0);
        RebuildCategories();
    }

    public Signal<IReadOnlyList<AchievementData>> OnAchievementListUpdated { get; } = new();

    public Signal<string, IReadOnlyList<AchievementData>> OnAchievementCompleted { get; } = new();

    private List<AchievementData> All => _list.AchievementDataList;

    public IReadOnlyList<AchievementData> GetAllAchievementsData() => All;

    public IReadOnlyList<AchievementData> GetAchievementsDataOfACategory(string unlockIdentifier, long unlockValue)
    {
        var category = Category(unlockIdentifier);
        // Categories leave out targets of 0, so the default unlockValue of 0 finds no match and
        // yields the whole category. An unknown identifier yields an empty list.
        var matching = category.FindAll(achievement => achievement.unlockCondition.valueToUnlock == unlockValue);
        return matching.Count > 0 ? matching : category;
    }

    public void AddNewAchievementData(AchievementData data)
    {
        AddAchievementDataOnce(data);
        ListChanged();
    }

    public void AddNewAchievementData(IReadOnlyList<AchievementData> downloaded)
    {
        // An empty download neither signals listeners nor writes the file.
        if (downloaded.Count == 0)
        {
            return;
        }
        foreach (var data in downloaded)
        {
            AddAchievementDataOnce(data);
        }
        // Called once after the loop, so listeners see the finished merge rather than each step of
        // it.
        ListChanged();
        StoreAchievementData();
    }

    public void RemoveAchievementData(string identifier)
    {
        if (All.Find(achievement => achievement.item.identifier == identifier) is { } found)
        {
            _list.Remove(found);
            ListChanged();
        }
    }

    public void CheckIfAchievementMet(string identifier, long value, string? gameMode)
    {
        // ToLookup runs every check at once and keeps the outcomes. A deferred query would run
        // them again on the second read, when records just unlocked no longer pass the filter.
        // With targets of 10, 50 and 100, all locked and without progress, a value of 60 unlocks
        // two and records 60 on the third.
        var results = Category(identifier)
            .Where(achievement => achievement is { locked: true, claimed: false })
            .ToLookup(achievement => achievement.CheckIfCanClaim(value, gameMode));
        if (results.Any(group => group.Key != AchievementProgress.Unchanged))
        {
            // Stored before the signal, so the unlock is already written when listeners react.
            StoreAchievementData();
        }
        if (results.Contains(AchievementProgress.Unlocked))
        {
            OnAchievementCompleted.Raise(identifier, [.. results[AchievementProgress.Unlocked]]);
        }
    }

    public void ClaimAchievement(AchievementData? data, Action<AchievementData> onSuccess, Action<string> onFailed)
    {
        // A download may have replaced the record since the caller got it, and only the listed one is stored.
        var listed = data is null || All.Contains(data) ? data : All.Find(data.HasSameGoalAs);
        // The order decides the message: a record that is both claimed and locked is reported as
        // already claimed.
        switch (listed)
        {
            case null:
                onFailed("Achievement not found");
                break;
            case { claimed: true }:
                onFailed("Achievement already claimed");
                break;
            case { locked: true }:
                onFailed("Achievement is not unlocked yet");
                break;
            default:
                // The claim is marked and stored before onSuccess pays the rewards, so a claim
                // made from within that callback is refused. The callback gets the listed record,
                // which may not be the object the caller passed in.
                listed.claimed = true;
                StoreAchievementData();
                onSuccess(listed);
                break;
        }
    }

    public void StoreAchievementData() => FileCRUD.SaveToFile(JsonHelper.ToJson(All), KEY_Achievement_Data_Store);

    private static bool IsSound(AchievementData? data) => data is { item.identifier: not "" };

    private static void FillRewardItems(AchievementData data)
    {
        // Null entries are dropped first, because FillItem is called on each one that remains.
        data.rewards = [.. data.rewards.Where(reward => reward is not null)];
        Array.ForEach(data.rewards, reward => reward.FillItem());
    }

    private List<AchievementData> Category(string unlockIdentifier) =>
        _categories.Find(known => known.category == unlockIdentifier)?.AchievementDataList ?? [];

    private void ListChanged()
    {
        RebuildCategories();
        OnAchievementListUpdated.Raise(All);
    }

    // Made afresh each time, so that a category can never hold a record that a merge has replaced.
    private void RebuildCategories()
    {
        _categories.Clear();
        // Records without an unlock identifier or with a target of 0 stay in the main list but
        // join no category, so CheckIfAchievementMet does not reach them.
        var withGoals = All.Where(achievement => achievement.unlockCondition is { identifier: not "", valueToUnlock: not 0 });
        foreach (var group in withGoals.GroupBy(achievement => achievement.unlockCondition.identifier))
        {
            var category = new AchievementsWithCategory(group.Key);
            // This is the category's own AddOnce: of two records with the same name it keeps the
            // first, and it moves no progress.
            group.ToList().ForEach(category.AddOnce);
            _categories.Add(category);
        }
    }

    private void AddAchievementDataOnce(AchievementData data)
    {
        // Skips only this record, so the rest of a downloaded list is still merged.
        if (!IsSound(data))
        {
            PrintLog.Warning("Achievement data's identifier trying to add is null or empty");
            return;
        }
        FillRewardItems(data);
        _list.AddOnce(data);
    }

    private void ResetOnce(bool hasSavedProgress)
    {
        var prefs = App.Current.Prefs;

        // A mark that is there but cannot be read is no reason to wipe the player's progress.
        if (prefs.Has(KeyReset) && prefs.GetInt(KeyReset) != 1)
        {
            return;
        }
        All.ForEach(achievement => achievement.Reset());
        prefs.SetInt(KeyReset, 0);
        // Without a saved list there is no old progress on file to overwrite.
        if (hasSavedProgress)
        {
            StoreAchievementData();
        }
    }
}
