/*
 * Keeps open rewards in memory and mirrors them to local storage on every change. Each reward
 * calls Record when its remainder changes, which updates or drops its entry. Leftovers from
 * storage are paid once, and a component on the current scene pays the rest when it is destroyed.
 */
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>The stored list of rewards that have been granted but have not reached the player yet.</summary>
internal sealed class OwedList
{
    private const string Key = "key_owed_rewards";

    private readonly List<OwedReward> _open = [];
    private bool _loaded;

    public IReadOnlyList<OwedReward> Open => _open;

    public void PayLeftOversOnce()
    {
        if (_loaded)
        {
            return;
        }
        // Set before paying, so that a nested call during the payments returns at once.
        _loaded = true;
        var stored = LocalData.GetList<Entry>(Key)
            .Where(entry => entry is { amount: > 0 } && Rewards.IsPayable(entry.itemIdentifier));
        _open.AddRange(stored.Select(entry => new OwedReward(Record, entry.itemIdentifier, entry.amount)));
        PayAll();
    }

    /// <summary>
    /// Works on a copy, because each payment calls Record, which changes the list.
    /// </summary>
    public void PayAll() => _open.ToList().ForEach(reward => reward.PayRest());

    public void Record(OwedReward reward)
    {
        // Removing first keeps a reward from being listed twice. After paying 30 of 100 it is
        // added again and saved with 70.
        _open.Remove(reward);
        if (reward.Remaining > 0)
        {
            _open.Add(reward);
            SettleWithScene();
        }

        if (_open.Count == 0)
        {
            LocalData.DeleteData(Key);
        }
        else
        {
            LocalData.SaveList(Key, _open.Select(open => new Entry(open.Kind, open.Remaining)));
        }
    }

    private void SettleWithScene()
    {
        var scene = App.Current.Scenes.Current;
        if (scene.Get<SceneEnd>() is null)
        {
            scene.Attach(new SceneEnd(this));
        }
    }

    internal sealed record Entry(string itemIdentifier = "", long amount = 0);

    private sealed class SceneEnd(OwedList list) : Component
    {
        protected override void OnDestroy() => list.PayAll();
    }
}
