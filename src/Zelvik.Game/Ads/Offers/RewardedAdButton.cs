using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Ads.Offers;

/// <summary>
/// Makes a button offer coins or gems for a rewarded advert, with a cool-down that outlasts a restart. Attach it to the node
/// that is to be hidden when there is nothing on offer.
/// </summary>
/// <param name="uniquieId">Keeps this button's cool-down apart from the others'.</param>
public class RewardedAdButton(string uniquieId, PillButton button) : Component
{
    private const string TimerPrefix = "Key_reward_ads_timer";
    private const int LargestPlainAmount = 9999;

    private readonly CountDownTimer _timer = new(TimerPrefix + uniquieId) { PauseTimerOnDisable = true, ResumeOnEnabled = true };
    private Lifetime? _attempt;

    /// <summary>The cool-down in seconds. There is none at 0 or less.</summary>
    public long TimeIntervalBetweenAds { get; set; }

    /// <summary>Pay <see cref="RewardAmount"/> of <see cref="RewardCurrency"/>, not the advert rules' reward.</summary>
    public bool UseCustomReward { get; set; }

    public long RewardAmount { get; set; }

    public ECurrency RewardCurrency { get; set; }

    /// <summary>Say <see cref="VideoAvailableShortMessage"/>, not "Get" and the reward.</summary>
    public bool UseDefaultMessage { get; init; } = true;

    public string VideoAvailableShortMessage { get; init; } = button.Text;

    public string LoadingText { get; init; } = "Loading...";

    public bool DontShowTimer { get; init; }

    public bool HideAtFirstIfNoAds { get; init; }

    /// <summary>Never make the node active from here.</summary>
    public bool IgnoreButtonShow { get; init; }

    /// <summary>Always look ready, and let the press find out.</summary>
    public bool ResponseUiOnlyOnClick { get; init; }

    /// <summary>Done on a press in place of showing an advert: it opens the free rewards, say.</summary>
    public Action? ConfirmBeforeShowingAds { get; init; }

    public Sprite? CurrencyIcon { get; init; }

    public Label? CurrencyValueTxt { get; init; }

    public Signal<bool> OnAdsAvailable { get; } = new();

    private static AdsController Ads => AdsController.GetInstance()!;

    private (ECurrency Currency, long Amount) Reward => UseCustomReward
        ? (RewardCurrency, RewardAmount)
        : (Ads.CurrencyType == ECurrency.gem ? ECurrency.gem : ECurrency.coin, Ads.GetAdRule().RewardIn(Ads.CurrencyType));

    private AdsController.RewardAdTypeEnum Kind => (UseCustomReward, Reward.Currency) switch
    {
        (true, _) => AdsController.RewardAdTypeEnum.@default,
        (_, ECurrency.coin) => AdsController.RewardAdTypeEnum.autoCoinReward,
        _ => AdsController.RewardAdTypeEnum.autoGemReward,
    };

    public CountDownTimer GetCountDownTimer() => _timer;

    public void ShowTimerText(bool show) => button.Label.Active = show;

    /// <summary>Stops waiting for the result of the advert that was asked for.</summary>
    public void UnSubscribeFromAds() => _attempt?.Stop();

    public void ShowAdsAvailability(bool available)
    {
        Node.Active |= available && !IgnoreButtonShow;
        var (currency, amount) = Reward;
        var shortAmount = NumberFormatter.FormatNumberToMillion(amount, LargestPlainAmount);
        CurrencyIcon?.Art = Images.GetImage(currency.ToString());
        CurrencyValueTxt?.Text = shortAmount;
        if (_timer.CanContinueFromSavedTimer() && !DontShowTimer)
        {
            _timer.StartTimer(continueTimer: true);
        }
        else
        {
            var message = UseDefaultMessage ? VideoAvailableShortMessage : $"Get {shortAmount} {currency}s";
            button.Interactable = available || ResponseUiOnlyOnClick;
            button.Text = button.Interactable ? message : LoadingText;
        }

        OnAdsAvailable.Raise(available);
    }

    protected override void OnWake()
    {
        Listen(Ads.OnRewardAdsAvailableToView, ShowAdsAvailability);
        Listen(_timer.OnTimerIsUp, () => ShowAdsAvailability(true));
        Listen(_timer.OnTimerValueUpdated, SetTimerChange);
        Listen(button.Clicked, ShowRewardedVideo);
        _timer.SetTimeLength(TimeIntervalBetweenAds);
        Node.Attach(_timer);
    }

    protected override void OnEnable()
    {
        if (!HideAtFirstIfNoAds)
        {
            return;
        }

        var hasOffer = Ads.IsRewardAdLoaded() || _timer.CanContinueFromSavedTimer();
        Node.Active = hasOffer && !IgnoreButtonShow;
        if (hasOffer)
        {
            ShowAdsAvailability(true);
        }
    }

    protected override void OnStart()
    {
        if (!HideAtFirstIfNoAds)
        {
            ShowAdsAvailability(Ads.IsRewardAdLoaded());
        }
    }

    private void SetTimerChange(long seconds)
    {
        if (!DontShowTimer)
        {
            button.Interactable = ResponseUiOnlyOnClick;
            button.Text = DateAndTimeHelper.SecondsToMinutesString(seconds);
        }
    }

    private void ShowRewardedVideo()
    {
        if (TimeIntervalBetweenAds > 0 && _timer.CanContinueFromSavedTimer())
        {
            _timer.StartTimer(continueTimer: true);
            var timeLeft = DateAndTimeHelper.SecondsToMinutesString(_timer.GetRemainingTime());
            ToastMessage.GetInstance()?.ShowNotification($"You can collect it after {timeLeft}", null, ToastType.time);
        }
        else if (ConfirmBeforeShowingAds is { } confirm)
        {
            confirm();
        }
        else
        {
            _attempt = new Lifetime(this);
            AdsController.WatchRewardAd(_attempt, RestTimer, Kind, reloadIfNotLoaded: false);
        }
    }

    private void RestTimer(bool watched)
    {
        if (!watched)
        {
            return;
        }

        if (TimeIntervalBetweenAds > 0)
        {
            _timer.ResetAndRestartTimer(TimeIntervalBetweenAds);
        }
        else
        {
            _timer.ResetTimer();
        }

        if (UseCustomReward)
        {
            RewardCollectingScript.CollectCurrency(RewardAmount, RewardCurrency, from: (Node?)CurrencyIcon ?? button);
        }
    }
}
