namespace Zelvik.Game.Shell.Daily;

/// <summary>The dot that says a day can be claimed or caught up.</summary>
public sealed class DailyRewardIndicator(Node indicator) : Component
{
    /// <summary>Whether a day that can be caught up lights it too.</summary>
    public bool ShowIndicatorOnAnyClaimableRewardAvailable { get; init; }

    public static Node Build()
    {
        var dot = Widgets.RedDot().Hidden();
        return Stack(dot).Fill().With(new DailyRewardIndicator(dot) { ShowIndicatorOnAnyClaimableRewardAvailable = true });
    }

    public void SetAvailability(bool isAvailable) => indicator.Active = isAvailable;

    protected override void OnStart()
    {
        Listen(DailyRewards.OnDailyRewardAvailable, (_, _) => Refresh());
        Refresh();
    }

    private void Refresh() => SetAvailability(DailyRewards.IsDailyRewardAvailable(ShowIndicatorOnAnyClaimableRewardAvailable));
}
