using Zelvik.Game.PlayerData.Balances;

namespace Zelvik.Game.Ads.Offers;

/// <summary>The short countdown that announces an interstitial, and shows what it earns.</summary>
public sealed class AdBreakController : Component
{
    private const float ShortBreakSeconds = 3;

    public float Duration { get; init; } = 2;

    /// <summary>The steps of a break too short to be counted in seconds.</summary>
    public int MinSteps { get; init; } = 3;

    /// <summary>The last number shown.</summary>
    public int CountDownto { get; init; } = 1;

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
            ShowTimeLeft((float)(end - App.Time.Real));
            await Wait.Frame;
        }

        onEnded();
        Popup.Active = false;
    }

    private void ShowTimeLeft(float seconds)
    {
        var step = Duration < ShortBreakSeconds ? Duration / MinSteps : 1;
        TxtTimer.Text = $"{CountDownto + (int)(seconds / step)}";
        ImgTimerRing.FillAmount = seconds / Duration;
    }
}
