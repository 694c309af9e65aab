using System.Globalization;
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Profiles;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.LevelUps;

/// <summary>Celebrates and pays each level gained since the last one celebrated, one screen for each.</summary>
public sealed class LevelUpUIHandler : Component
{
    private const float FillSeconds = 1;
    private const float GrowSeconds = 0.5f;
    private const float NewLevelScale = 1.75f;

    private readonly LevelUpLayout _view = new();
    private readonly Action _finished;
    private List<RewardDataForLevelUp> _rewards = [];
    private long _currentTargetXP;
    private Lifetime? _screen;

    private LevelUpUIHandler(Action finished) => _finished = finished;

    private static long Level => Profile.GetPlayerTotalStats(EPlayerStats.level);

    /// <summary>Begins when its node is made active.</summary>
    /// <param name="finished">Runs when the last level has been collected.</param>
    public static Node Build(Action finished)
    {
        var handler = new LevelUpUIHandler(finished);
        return new Node("LevelUp", handler._view.Popup).Fill().Hidden().With(handler);
    }

    /// <summary>The total experience at which a level ends. Past the table, each level is as long as the table's last.</summary>
    public static long EndOfLevel(long level)
    {
        var table = Profile.GetXPForLevel();
        return level < 1 ? 0
            : level <= table.Length ? table[(int)level - 1]
            : table[^1] + ((level - table.Length) * (table[^1] - table[^2]));
    }

    protected override void OnStart()
    {
        Listen(_view.Collect.Clicked, () => CollectLevelUpRewards(LevelUp));
        Listen(_view.Skip.Clicked, SkipLevelUp);
        _view.Skip.Active = AdsController.GetInstance() is { IsTestMode: true };
        LevelUp();
    }

    private static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    private void LevelUp()
    {
        _view.Popup.Active = false;
        var level = LastLevel;
        if (level >= Level)
        {
            _finished();
            return;
        }

        ReportsLog.AnalyticsLog(LEVEL_UP, "FROM_LVL", level);
        var (coins, gems) = RewardsDataHandler.Current.GetLevelUpRewardsForLevel(level);
        _rewards = RewardDataForLevelUp.Of(coins, gems);
        _currentTargetXP = EndOfLevel(level);
        _screen = Run(() => ShowScreen(level));
    }

    private async Task ShowScreen(long level)
    {
        MainAudioManager.GetInstance()?.PlaySound(SoundToPlayEnum.LevelUp);
        PrintLog.Log("Level up is called to ui");
        _view.Reset(Digits(level), Digits(level + 1), "+" + Digits(_currentTargetXP - EndOfLevel(level - 1)));
        await Wait.RealSeconds(_view.Popup.Panel.AnimationTime);
        await Wait.For(this.TweenNumber(0, 1, FillSeconds, fill => _view.XpBar.Value = fill));
        _view.Progress.Active = false;
        _view.Badge.ScaleTo(NewLevelScale, GrowSeconds).Eased(Ease.OutBack);
        _view.Celebrate();
        _view.Rewards.AddRange(_rewards.Select(reward => reward.Icon.Node));
        _view.Collect.Active = true;
    }

    private void CollectLevelUpRewards(Action? collected)
    {
        _view.Collect.Active = false;
        LastLevel++;
        LastXp = _currentTargetXP;
        LevelUpRewardsCompensated = true;

        // One more than there are flights, so that a level without rewards moves on too.
        var flying = _rewards.Count + 1;
        foreach (var reward in _rewards)
        {
            var from = reward.Icon.Node.IsActiveInScene ? reward.Icon.Node : null;
            RewardCollectingScript.CollectCurrency(reward.Value, reward.Currency, from, Landed);
            reward.Icon.Hide(0.25f);
        }

        Landed();

        void Landed()
        {
            if (--flying == 0 && IsEnabled)
            {
                collected?.Invoke();
            }
        }
    }

    private void SkipLevelUp()
    {
        _screen?.Stop();
        CollectLevelUpRewards(null);
        LastLevel = Level;
        LevelUp();
    }
}
