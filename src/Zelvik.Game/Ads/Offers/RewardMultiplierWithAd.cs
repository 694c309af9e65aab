using System.Globalization;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Ads.Offers;

/// <summary>The button that offers a multiplied reward for watching an advert. Each offer pays at most once.</summary>
public sealed class RewardMultiplierWithAd : Component, IMultiplierOffer
{
    private Action<long>? _pay;
    private long _multipliedReward;
    private string _origin = "";

    public required Button Button { get; init; }

    public required Label TxtLabel { get; init; }

    public required Label TxtRewardToClaim { get; init; }

    public required Label TxtMultiplier { get; init; }

    public required Sprite RewardImage { get; init; }

    /// <param name="onReward">Receives the multiplied reward once the advert has been watched.</param>
    /// <param name="rewardSprite">Null keeps the picture.</param>
    /// <param name="from">The analytics suffix of the screen that makes the offer.</param>
    public void SetButton(
        long normalReward, float multiplier, Action<long> onReward,
        Art? rewardSprite = null, string label = "Get", string from = "")
    {
        (_pay, _multipliedReward) = (onReward, (long)(multiplier * normalReward));
        _origin = multiplier > 1 ? from : "";
        TxtLabel.Text = label;
        TxtMultiplier.Text = multiplier > 1 ? string.Create(CultureInfo.InvariantCulture, $"{multiplier}x") : "Offer";
        TxtRewardToClaim.Text = string.Create(CultureInfo.InvariantCulture, $"{_multipliedReward}  ");
        RewardImage.Art = rewardSprite ?? RewardImage.Art;
    }

    protected override void OnWake() => Listen(Button.Clicked, BtnClicked);

    private void BtnClicked()
    {
        if (_origin.Length > 0)
        {
            AnalyticsData.RewardedAdCalledFrom = AnalyticsData.FOR_2X + _origin;
            ReportsLog.AnalyticsLog(AnalyticsData.REWAARD_AD_ATTEMPT + AnalyticsData.FOR_2X);
            ReportsLog.AnalyticsLog(AnalyticsData.REWAARD_AD_ATTEMPT + AnalyticsData.RewardedAdCalledFrom);
        }

        AdsController.WatchRewardAd(this, AdvertEnded);
    }

    private void AdvertEnded(bool watched)
    {
        if (!watched)
        {
            PrintLog.Warning("Reward ad failed to watch. Failed to claim the reward");
            return;
        }

        var pay = _pay;
        _pay = null;
        pay?.Invoke(_multipliedReward);
    }
}
