/*
 * Shows the streak as a bar and animates it from one day count to another, opening milestone views
 * as whole days are reached. SetData must come first, as it fixes the scale and fills the views;
 * SetTheProgressValue then starts a tween whose steps go through Advance. Tapping an open
 * milestone asks DailyRewards to mark it as taken, and only its success leads to the payment.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>The streak bar, with milestones that open as it reaches them.</summary>
public sealed class ContinuousRewardHandler : Component
{
    private const float PointIncreaseSpeed = 0.25f;

    private readonly StreakLayout _view = new();
    private readonly List<ValueRewardView> _rewardViewsList = [];
    /// <summary>
    /// The divisor for the bar and for the milestones' places, so SetData keeps it at 1 or more.
    /// </summary>
    private int _maxValue = 10;
    private Tween? _motion;

    private ContinuousRewardHandler()
    {
    }

    /// <summary>Lets the space key advance the bar. The stored streak is not changed by it.</summary>
    public bool Test { get; set; }

    public bool PauseOnRewardUnlock { get; set; }

    public bool DontShowRewardsOnLock { get; set; }

    /// <summary>Whether a jump of several days takes so many times as long.</summary>
    public bool UseConstantDurationForEachInterval { get; set; } = true;

    /// <summary>Where the bar stands, in days.</summary>
    public float Value
    {
        get;
        private set
        {
            field = value;
            _view.Bar.Value = value / _maxValue;
            _view.Count.Text = $"{(int)value}";
        }
    }

    public static ContinuousRewardHandler Create()
    {
        var bar = new ContinuousRewardHandler();
        return bar._view.Root.Attach(bar);
    }

    public void SetData(IEnumerable<ValueRewardData> milestones, int maxSection, int currentValue, bool updateCurrentValue)
    {
        _maxValue = Math.Max(1, maxSection);
        _view.MarkDays(_maxValue);
        // Assigned even when the value is to stay, because the setter redraws the bar against the
        // new maximum. That is also why the maximum is set first.
        Value = updateCurrentValue ? currentValue : Value;
        CreateInstancesOfRewardInTheSlider(milestones);
    }

    public void SetTheProgressValue(int value)
    {
        // Stops the earlier tween, or two of them would write Value in turn.
        _motion?.Stop();
        // Going from 2 to 5 takes 3 steps and 0.75 seconds. Falling back, or moving less than a
        // day, counts as one step of 0.25.
        var steps = UseConstantDurationForEachInterval ? Math.Max(1, value - (int)Value) : 1;
        _motion = this.TweenNumber(Value, value, PointIncreaseSpeed * steps, Advance);
    }

    public void ResumeProgress() => _motion?.Play();

    protected override void OnUpdate()
    {
        if (Test && App.Input.KeyPressed(Key.Space))
        {
            SetTheProgressValue(Math.Min(_maxValue, (int)Value + 1));
        }
    }

    private static void RewardSelected(ValueRewardView view)
    {
        switch (view.GetData().collectStatus)
        {
            case CollectStatus.canCollect:
                DailyRewards.ClaimStreakRewards(
                    view.GetData().value, () => Pay(view), () => PrintLog.Warning("Failed to claim the reward"));
                break;
            case CollectStatus.collected:
                PrintLog.Warning("Reward already collected");
                break;
            default:
                PrintLog.Log("Can't collect the reward");
                break;
        }
    }

    /// <summary>
    /// Called only after DailyRewards has marked the milestone and saved it. The amount is that of
    /// the first reward, or 0 if there is none.
    /// </summary>
    private static void Pay(ValueRewardView view)
    {
        view.SetCollectStatus(view.GetData().collectStatus = CollectStatus.collected);
        RewardCollectingScript.CollectCurrency(view.GetData().rewards.FirstOrDefault()?.amount ?? 0, ECurrency.coin, from: view);
    }

    private void CreateInstancesOfRewardInTheSlider(IEnumerable<ValueRewardData> milestones)
    {
        // Milestones outside the bar are left out. The sorting matters beyond looks:
        // ProgressIntervalPointsReached takes the first locked view as the next in line.
        var shown = milestones.Where(milestone => milestone.value >= 0 && milestone.value <= _maxValue)
            .OrderBy(milestone => milestone.value).ToList();
        // Views are reused between calls and added only when too few; spare ones are hidden below,
        // and may still hold old data.
        while (_rewardViewsList.Count < shown.Count)
        {
            _rewardViewsList.Add(_view.Bar.Add(new ValueRewardView(RewardSelected, ResumeProgress, DontShowRewardsOnLock)));
        }

        foreach (var (index, view) in _rewardViewsList.Index())
        {
            view.Active = index < shown.Count;
            if (view.Active)
            {
                view.SetData(shown[index]);
                StreakLayout.Place(view, (float)shown[index].value / _maxValue);
            }
        }
    }

    // Only on the way up: a bar that falls back past a milestone must not open it.
    private void Advance(float value)
    {
        // Read before Value changes, so that crossing a whole day can be seen: 2.9 to 3.1 goes
        // from 2 to 3, while 3.1 to 3.4 opens nothing.
        var before = (int)Value;
        Value = value;
        if ((int)value > before)
        {
            ProgressIntervalPointsReached((int)value);
        }
    }

    private void ProgressIntervalPointsReached(int reached)
    {
        var waiting = _rewardViewsList.Find(view => view.Active && view.GetData().collectStatus == CollectStatus.cantCollect);
        // Also returns when no milestone is locked, since null differs from any number. With
        // milestones at 3 and 5, reaching 4 does nothing.
        if (waiting?.GetData().value != reached)
        {
            return;
        }

        waiting.SetCollectStatus(waiting.GetData().collectStatus = CollectStatus.canCollect);
        if (PauseOnRewardUnlock)
        {
            // The bar waits here until ResumeProgress, which each view was given as a callback,
            // plays the tween on.
            _motion?.Pause();
        }
    }
}
