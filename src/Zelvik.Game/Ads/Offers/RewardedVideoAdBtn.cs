using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Ads.Offers;

/// <summary>One slot of the free-rewards chain: an advert (unless the slot is free), and then the reward panel.</summary>
public sealed class RewardedVideoAdBtn : Component
{
    private readonly RewardSlotLayout _view = new();
    private readonly Action<bool> _claim;
    private bool _isAdFree;

    private RewardedVideoAdBtn(Action<bool> claim) => _claim = claim;

    /// <summary>The slot's number, from 1.</summary>
    public int AdBtnIndex { get; private set; }

    public ECurrency CurrencyType { get; private set; }

    public long CurrencyAmount { get; private set; }

    public bool IsLocked { get; private set; }

    public bool IsCollected { get; private set; }

    public Button ClaimButton => _view.ClaimButton;

    /// <summary>Makes a slot; place its node.</summary>
    /// <param name="claimCurrentReward">
    /// Called with true in the frame in which the reward is granted, which is when to store that the slot is spent, and
    /// with false once it has been collected.
    /// </param>
    public static RewardedVideoAdBtn Create(Action<bool> claimCurrentReward)
    {
        var slot = new RewardedVideoAdBtn(claimCurrentReward);
        return slot._view.Tile.Attach(slot);
    }

    public void SetValues(int index, ECurrency currency, long value, bool isAdFree)
    {
        (AdBtnIndex, CurrencyType, CurrencyAmount, _isAdFree) = (index, currency, value, isAdFree);
        ClaimButton.Name = $"Free reward {index}";
        _view.Picture.Art = Images.GetImage(CurrencyNames.GetCurrencyImageName(value, currency));
        _view.Amount.Text = NumberFormatter.FormatNumberTo3Char(value);
        Refresh();
    }

    public void LockUnlockRewards(bool locked)
    {
        IsLocked = locked;
        Refresh();
    }

    public void CollectedReward(bool collected)
    {
        IsCollected = collected;
        Refresh();
    }

    protected override void OnWake() => Listen(ClaimButton.Clicked, ShowRewardedAd);

    private void Refresh() => _view.Show(IsLocked, IsCollected, _isAdFree);

    private void ShowRewardedAd()
    {
        if (_isAdFree)
        {
            Grant();
            return;
        }

        AdsController.WatchRewardAd(WhileEnabled, AdvertEnded, reloadIfNotLoaded: false);
        AnalyticsData.ReportAnalyticsForFreeRewardsAdBtn(AdBtnIndex);
    }

    private void AdvertEnded(bool watched)
    {
        if (watched)
        {
            Grant();
        }
        else
        {
            PrintLog.Warning("Reward ad failed to watch. Failed to claim the reward");
        }
    }

    private void Grant()
    {
        LockUnlockRewards(true);
        _claim(true);
        RewardCollectingScript.ShowPanelToCollectCurrency(CurrencyAmount, CurrencyType, new RewardOptions
        {
            Image = _view.Picture.Art,
            Multiplier = _isAdFree ? RemoteConfigHelper.CollectMultiplierFreeRewards : 1,
            OnCollected = CollectReward,
        });
    }

    private void CollectReward()
    {
        if (IsAlive)
        {
            _claim(false);
        }
    }
}
