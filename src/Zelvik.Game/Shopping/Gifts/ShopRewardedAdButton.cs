using Zelvik.Game.Ads.Offers;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shopping.Gifts;

/// <summary>The shop's advert button. Its reward and its cool-down come from the remote settings.</summary>
public sealed class ShopRewardedAdButton(PillButton button, Node availableIndicator) : RewardedAdButton("shop", button)
{
    private const int CoinStep = 10000;

    private bool _init;

    public CountDownTimer GetTimer()
    {
        Init();
        return GetCountDownTimer();
    }

    public void Init()
    {
        if (_init)
        {
            return;
        }

        _init = true;
        if (RemoteConfigHelper.ShopAdReward is { amount: > 0 } reward)
        {
            UseCustomReward = true;
            (RewardCurrency, RewardAmount) = reward.itemIdentifier == Rewards.Coin
                ? (ECurrency.coin, TolvaneUtil.GetCoinsValueForLevel(reward.amount, CoinStep))
                : (ECurrency.gem, reward.amount);
        }

        TimeIntervalBetweenAds = RemoteConfigHelper.ShopAdRewardInterval;

        // The lobby's shop button lights up when this ends, so it counts on while the shop is closed.
        GetCountDownTimer().PauseTimerOnDisable = false;
    }

    protected override void OnEnable()
    {
        Init();
        base.OnEnable();
    }

    protected override void OnStart()
    {
        availableIndicator.Active = false;
        base.OnStart();
        Listen(GetCountDownTimer().OnTimerIsUp, () => availableIndicator.Active = true);
        Listen(GetCountDownTimer().OnReset, () => availableIndicator.Active = false);
    }
}
