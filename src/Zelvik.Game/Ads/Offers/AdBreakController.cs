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
        ShowTimeLeft(1);
        Popup.Open();
        WhileEnabled.TweenNumber(1, 0, Duration, ShowTimeLeft).Eased(Ease.Linear).InRealTime().OnComplete(() =>
        {
            onEnded();
            Popup.Active = false;
        });
    }

    private void ShowTimeLeft(float share)
    {
        TxtTimer.Text = $"{Math.Min(Steps, 1 + (int)(share * Steps))}";
        ImgTimerRing.FillAmount = share;
    }
}
