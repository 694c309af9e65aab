/*
 * Connects one day's data to its calendar cell. Build creates the layout and attaches this
 * component to the layout's button; SetData then fills in texts and pictures and applies the
 * status last. A click runs the handler stored by the latest SetData, so a cell can be filled
 * again for another day.
 */
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>One day's cell.</summary>
public sealed class DailyRewardItemView : Component
{
    private readonly DayCellLayout _view;
    private Action? _onClick;

    private DailyRewardItemView() => _view = new(ItemClicked);

    public static Node Build()
    {
        var cell = new DailyRewardItemView();
        return cell._view.Button.With(cell);
    }

    /// <param name="dailyRewardStartDate">With the minimum date the cell shows its number, otherwise its date.</param>
    public void SetData(DailyRewardsData data, Action<DailyRewardsData> clickAction, DateTime dailyRewardStartDate, bool isLast)
    {
        // The first reward alone supplies the amount and the currency icon; a day without rewards
        // shows the amount for 0.
        var reward = data.rewards.FirstOrDefault();
        _onClick = () => clickAction(data);
        // Day 1 falls on the start date itself, hence the minus one: a start of 3 May puts day 3
        // on 5 May.
        SetClaimDay(dailyRewardStartDate == DateTime.MinValue
            ? $"Day {data.day}"
            : DateAndTimeHelper.ToFormat(dailyRewardStartDate.AddDays(data.day - 1), "d MMM"));
        SetAmount(reward?.amount ?? 0);
        SetItemImage(Images.GetImage(data.image.identifier));
        SetCurrencyIcon(Images.GetImage(reward?.itemIdentifier));
        _view.Dress(data.day, isLast);
        ChangeCollectStatus(data.collectStatus);
    }

    public void ChangeCollectStatus(CollectStatus status) => _view.Show(status);

    public void SetClaimDay(string day) => _view.DayText.Text = day;

    public void SetAmount(long amount) => _view.AmountText.Text = TolvaneUtil.FormatNumberToMillion(amount);

    public void SetItemImage(Art? sprite) => _view.ItemImage.Art = sprite;

    public void SetCurrencyIcon(Art? sprite) => _view.CurrencyIcon.Art = sprite;

    public void ShowCollectIndicator(bool missedToCollect) =>
        _view.ShowIndicator(missedToCollect ? "Catch up" : "Collect", missedToCollect ? Tone.Green : Tone.Gold);

    /// <summary>
    /// Stops the endless motion when the cell is disabled; it starts again when a canCollect status
    /// is next applied.
    /// </summary>
    protected override void OnDisable() => _view.Animate(isToday: false);

    private void ItemClicked() => _onClick?.Invoke();
}
