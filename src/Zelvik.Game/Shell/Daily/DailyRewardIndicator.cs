namespace Zelvik.Game.Shell.Daily;

/// <summary>The dot that says a day can be claimed or caught up.</summary>
public sealed class DailyRewardIndicator(Node indicator) : Component
{
    public static Node Build()
    {
        var dot = Widgets.RedDot().Hidden();
        return Stack(dot).Fill().With(new DailyRewardIndicator(dot));
    }

    protected override void OnStart()
    {
        Listen(DailyRewards.OnDailyRewardAvailable, (_, _) => Refresh());
        Refresh();
    }

    private void Refresh() => indicator.Active = DailyRewards.IsDailyRewardAvailable(includeMissedItems: true);
}
