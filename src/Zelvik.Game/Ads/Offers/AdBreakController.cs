using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Ads.Offers;

/// <summary>The short countdown that announces an interstitial, and shows what it earns.</summary>
public sealed class AdBreakController : Component
{
    private const float Duration = 2;
    private const int Steps = 3;

    public required Popup Popup { get; init; }

    public required Label TxtTimer { get; init; }

    public required Sprite ImgTimerRing { get; init; }

    public required Node RewardContainer { get; init; }

    public void ShowAdBreakPanel(IEnumerable<CurrencyData> rewards, Action onEnded)
    {
        BundleLayout.FillWithRewards(RewardContainer, rewards);
        ReportsLog.AnalyticsLog(TolvaneConstants.AD_BREAK_DISPLAYED);
        Popup.Open();
        Run(() => CountDown(onEnded));
    }

    // Not a tween: the break starts as the player comes back, and that frame's real time includes the whole absence.
    private async Task CountDown(Action onEnded)
    {
        var end = App.Time.Real + Duration;
        while (App.Time.Real < end)
        {
            ShowTimeLeft((float)(end - App.Time.Real) / Duration);
            await Wait.Frame;
        }

        onEnded();
        Popup.Active = false;
    }

    private void ShowTimeLeft(float share)
    {
        TxtTimer.Text = $"{Math.Min(Steps, 1 + (int)(share * Steps))}";
        ImgTimerRing.FillAmount = share;
    }
}
