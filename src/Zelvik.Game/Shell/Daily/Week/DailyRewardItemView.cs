using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>One day's cell.</summary>
public sealed class DailyRewardItemView : Component
{
    private readonly DayCellLayout _view;
    private Action? _onClick;

    private DailyRewardItemView() => _view = new(() => _onClick?.Invoke());

    public static Node Build()
    {
        var cell = new DailyRewardItemView();
        return cell._view.Button.With(cell);
    }

    /// <param name="dailyRewardStartDate">With the minimum date the cell shows its number, otherwise its date.</param>
    public void SetData(DailyRewardsData data, Action<DailyRewardsData> clickAction, DateTime dailyRewardStartDate, bool isLast)
    {
        var reward = data.rewards.FirstOrDefault();
        _onClick = () => clickAction(data);
        _view.DayText.Text = dailyRewardStartDate == DateTime.MinValue
            ? $"Day {data.day}"
            : DateAndTimeHelper.ToFormat(dailyRewardStartDate.AddDays(data.day - 1), "d MMM");
        _view.AmountText.Text = TolvaneUtil.FormatNumberToMillion(reward?.amount ?? 0);
        _view.ItemImage.Art = Images.GetImage(data.image.identifier);
        _view.CurrencyIcon.Art = Images.GetImage(reward?.itemIdentifier);
        _view.Show(data.day, data.collectStatus, isLast);
    }

    public void ShowCollectIndicator(bool missedToCollect) =>
        _view.ShowIndicator(missedToCollect ? "Catch up" : "Collect", missedToCollect ? Tone.Green : Tone.Gold);

    protected override void OnDisable() => _view.Animate(isToday: false);
}
