using Zelvik.Engine;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Levels;

namespace Zelvik.Tools.Crash;

/// <summary>
/// Stands beside the player and writes the ledger's entries. It watches causes (a press on Buy, a declaration, a day marked
/// taken) and prices them from the tables. It never looks at a balance, at the owed list or at the saved round.
/// </summary>
internal sealed class Bookkeeper
{
    private readonly Action<Entry> _write;
    private readonly List<(Func<bool> IsSpent, Entry Entry)> _promises = [];
    private bool _isWatching;

    public Bookkeeper(long lastFrame, OpenRound? round, Action<Entry> write) =>
        (Frame, Rounds, _write) = (lastFrame + 1, new RoundBooks(this, round), write);

    /// <summary>The frame that is running, counted over all launches.</summary>
    public long Frame { get; private set; }

    public RoundBooks Rounds { get; }

    public void Book(Entry entry) => _write(entry with { Frame = Frame, Time = App.Current.Now, Round = Rounds.Open });

    /// <summary>Books the entry in the very frame in which its source is spent.</summary>
    public void BookWhen(Func<bool> isSpent, Entry entry) => _promises.Add((isSpent, entry));

    public void EndFrame()
    {
        if (!_isWatching)
        {
            _isWatching = true;
            WatchWhatComesUnasked();
        }

        Rounds.EndFrame();
        foreach (var promise in _promises.FindAll(promise => promise.IsSpent()))
        {
            _promises.Remove(promise);
            Book(promise.Entry);
        }

        Frame++;
    }

    private void WatchWhatComesUnasked()
    {
        var levels = new RewardsDataAsPerLevel();
        foreach (var level in Enumerable.Range((int)TolvaneConstants.LastLevel, 40))
        {
            var (coins, gems) = levels.GetLevelUpRewardsForLevel(level);
            BookWhen(() => TolvaneConstants.LastLevel > level, new("level", $"{level}", new(coins, gems)));
        }

        foreach (var goal in Achievements.GetAllAchievementsData().Where(goal => !goal.claimed))
        {
            var which = $"{goal.unlockCondition.identifier} {goal.unlockCondition.gameMode} {goal.unlockCondition.valueToUnlock}";
            BookWhen(() => goal.claimed, new("achievement", which, Holdings.Of(goal.rewards)));
        }

        InterstitialRewardManager.GetRewardManagerInterstitial().ActionRewardUnlocked.Subscribe(App.Current, BookBundle);
        InterstitialRewardManager.GetRewardManagerAppOpen().ActionRewardUnlocked.Subscribe(App.Current, BookBundle);
    }

    private void BookBundle(RewardBundle bundle)
    {
        var worth = Holdings.Sum(bundle.RewardList.Select(reward => Holdings.Of(reward.identifier, reward.value)));
        Book(new("bundle", $"of {App.Current.Now:d}, {worth}", worth));
    }
}
