using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;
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
    private List<RewardIconUI> _rewardIconPool = [];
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

    /// <summary>Opens the screen for the level last celebrated, or reports the end when that is the player's level.</summary>
    public void LevelUp()
    {
        ClosePanel();
        var level = LastLevel;
        if (level >= Level)
        {
            _finished();
            return;
        }

        ReportsLog.AnalyticsLog(LEVEL_UP, "FROM_LVL", level);
        var (coins, gems) = RewardsDataHandler.Current.GetLevelUpRewardsForLevel(level);
        InitializeLevelUpScreenCaller(EndOfLevel(level - 1), EndOfLevel(level), level, RewardDataForLevelUp.Of(coins, gems));
    }

    /// <summary>Opens the screen for this stretch of experience, with no rewards.</summary>
    public void LevelUp(int currentXp, int maxXp, int level) => InitializeLevelUpScreenCaller(currentXp, maxXp, level, []);

    public void InitializeLevelUpScreenCaller(long startingXP, long targetXP, long lastLevel, List<RewardDataForLevelUp> rewards)
    {
        _screen?.Stop();
        MainAudioManager.GetInstance()?.PlaySound(SoundToPlayEnum.LevelUp);
        PrintLog.Log("Level up is called to ui");
        _view.Reset(
            NumberFormatter.Digits(lastLevel),
            NumberFormatter.Digits(lastLevel + 1),
            "+" + NumberFormatter.Digits(targetXP - startingXP));
        (_currentTargetXP, _rewardIconPool) = (targetXP, rewards.ConvertAll(LevelUpLayout.Icon));
        _screen = Run(ShowScreen);
    }

    public void ClosePanel() => _view.Popup.Active = false;

    public void ShowAllRewards()
    {
        foreach (var icon in _rewardIconPool)
        {
            icon.Show(GrowSeconds);
            icon.ScaleUp(1, GrowSeconds);
        }
    }

    public void HideAllRewards()
    {
        foreach (var icon in _rewardIconPool)
        {
            icon.Node.StopTweens();
            icon.Node.Alpha = 0;
        }
    }

    protected override void OnStart()
    {
        Listen(_view.Collect.Clicked, () => CollectLevelUpRewards(LevelUp));
        Listen(_view.Skip.Clicked, SkipLevelUp);
        _view.Skip.Active = AdsController.GetInstance() is { IsTestMode: true };
        LevelUp();
    }

    private async Task ShowScreen()
    {
        await Wait.RealSeconds(_view.Popup.Panel.AnimationTime);
        await FillXpSlider();
        _view.Badge.ScaleTo(NewLevelScale, GrowSeconds).Eased(Ease.OutBack);
        _view.Celebrate();
        _view.Rewards.AddRange(_rewardIconPool.Select(icon => icon.Node));
        _view.Collect.Active = true;
    }

    private async Task FillXpSlider()
    {
        await Wait.For(this.TweenNumber(0, 1, FillSeconds, fill => _view.XpBar.Value = fill));
        _view.Progress.Active = false;
    }

    private void CollectLevelUpRewards(Action? collected)
    {
        _view.Collect.Active = false;
        LastLevel++;
        LastXp = _currentTargetXP;
        LevelUpRewardsCompensated = true;
        HideAllRewards();

        // One more than there are flights, so that a level without rewards moves on too.
        var flying = _rewardIconPool.Count + 1;
        foreach (var icon in _rewardIconPool)
        {
            var (type, amount) = icon.Reward!;
            RewardCollectingScript.CollectCurrency(amount, type.Currency, icon.Node.IsActiveInScene ? icon.Node : null, Landed);
        }

        // They are paid now. The tester's skip, pressed during the flight, must not pay them again.
        _rewardIconPool = [];
        Landed();

        void Landed()
        {
            if (--flying == 0 && IsEnabled && _view.Popup.Active)
            {
                collected?.Invoke();
            }
        }
    }

    private void SkipLevelUp()
    {
        _screen?.Stop();
        if (_rewardIconPool.Count > 0)
        {
            CollectLevelUpRewards(null);
        }

        LastLevel = Level;
        LevelUp();
    }
}
