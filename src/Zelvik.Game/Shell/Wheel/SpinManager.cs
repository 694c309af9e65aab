/*
 * Runs the wheel panel from configuration to prize. Enabling the panel or receiving new
 * configuration goes through RemoteConfigDataObtained, which fills the wheel and the allowance and
 * ends in RefreshUI, where buttons, hint and countdown are set from the current state. Both kinds
 * of spin raise the wheel's start event, which blocks the panel, and end in CollectReward, which
 * frees it and shows the prize. The prize is recorded as owed before that, at the stop for a free
 * spin and at the start for an advert spin.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Profiles;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>The lucky-wheel panel: loads the pieces, offers the free spin or an advert spin, and pays the prize.</summary>
public sealed class SpinManager(SpinWheelLayout view) : Component
{
    private const string KeyPieces = "key_spin_wheel_data";

    private readonly SpinAllowance _allowance = new();
    private readonly CountDownTimer _advertTimer =
        new("spin_with_ads_timer_id") { PauseTimerOnDisable = true, ResumeOnEnabled = true };
    /// <summary>
    /// Written in BlockClickInteraction alone. It holds from the advert request or the start of a
    /// spin until the reward panel is due or no spin came of it.
    /// </summary>
    private bool _isBusy;

    /// <summary>Raised after every refresh of the panel, with whether there is a spin to be had.</summary>
    public Signal<bool> OnSpinAvailable { get; } = new();

    public Popup Popup => view.Popup;

    public bool HasFreeSpin => CanFreeSpinNow();

    /// <summary>
    /// An empty configuration text switches the wheel off, even when pieces from an earlier text
    /// are stored or already drawn.
    /// </summary>
    private static bool IsOnOffer => !string.IsNullOrEmpty(RemoteConfigHelper.SpinWheelDataJson);

    private static AdsController Ads => AdsController.GetInstance()!;

    private bool HasPieces => IsOnOffer && view.Wheel.WheelPieces.Count > 0;

    public bool CanFreeSpinNow() => IsOnOffer && _allowance.CanFreeSpinNow();

    public bool IsSpinAvailable() => IsOnOffer && _allowance.IsSpinAvailable();

    public CountDownTimer GetSpinWheelerCountDownTimerForFree() => _allowance.FreeSpinTimer;

    /// <summary>Puts these pieces on the wheel, their coins scaled to the level. A text without pieces changes nothing.</summary>
    public void SetSpinWheelData(string dataString)
    {
        if (!JsonHelper.TryFromJson<WheelPiece>(dataString, out var pieces) || pieces.Length == 0)
        {
            return;
        }

        var level = Profile.GetPlayerTotalStats(EPlayerStats.level);
        // The power is cut to a whole number: level 10 with a multiplier of 0.5 gives 3.16, so a
        // coin piece of 100 becomes 300 before rounding. Other currencies keep their amount, and a
        // result too large for an int stops at its maximum.
        var factor = (long)MathF.Pow(level, RewardsDataHandler.Current.LevelRewardsMultiplier);
        foreach (var piece in pieces)
        {
            var amount = piece.amount * (piece.CurrencyType == ECurrency.coin ? factor : 1);
            piece.amount = int.CreateSaturating(NumberFormatter.RoundOffForShortFormat(amount));
        }

        // The text is stored unscaled, because reading it back comes through here again and would
        // otherwise apply the level factor twice.
        App.Prefs.SetString(KeyPieces, dataString);
        view.Wheel.SetPieces(pieces);
    }

    /// <summary>Falls back on the last pieces that could be read.</summary>
    public void RefreshSpinWheelPieceData()
    {
        if (!HasPieces)
        {
            SetSpinWheelData(App.Prefs.GetString(KeyPieces));
        }
    }

    protected override void OnWake()
    {
        var freeSpinTimer = Node.Attach(GetSpinWheelerCountDownTimerForFree());
        view.SpinWithAdsButton.Attach(_advertTimer);
        Listen(view.Wheel.OnSpinStartEvent, () => BlockClickInteraction(true));
        Listen(view.FreeSpinButton.Clicked, SpinForFree);
        Listen(view.SpinWithAdsButton.Clicked, SpinForAdvert);
        Listen(freeSpinTimer.OnTimerValueUpdated, ShowTimeToFreeSpin);
        Listen(freeSpinTimer.OnTimerIsUp, RefreshUI);
        Listen(_advertTimer.OnTimerValueUpdated, _ => RefreshAdvertButton());
        Listen(_advertTimer.OnTimerIsUp, RefreshAdvertButton);
    }

    protected override void OnEnable()
    {
        Ads.LoadRewardAdIfNotLoaded();
        Ads.OnRewardAdsAvailableToView.Subscribe(WhileEnabled, _ => RefreshAdvertButton());
        RemoteConfigHelper.ActionConfigDataUpdated.Subscribe(WhileEnabled, RemoteConfigDataObtained);
        // Works out the busy state afresh, so a block left from an advert request does not outlast
        // a closed panel. It has to come before the next call, which returns early while busy.
        BlockClickInteraction(view.Wheel.IsSpinning);
        RemoteConfigDataObtained();
    }

    protected override void OnDisable() => _allowance.FreeSpinTimer.KillCountDown();

    private static OwedReward Owe(WheelPiece piece) => OwedRewards.Owe(piece.CurrencyType, piece.amount);

    private void RemoteConfigDataObtained()
    {
        // The pieces must not change under a spin.
        if (_isBusy)
        {
            return;
        }

        if (IsOnOffer)
        {
            SetSpinWheelData(RemoteConfigHelper.SpinWheelDataJson!);
            // Takes effect if the new text could not be read and the wheel is still empty; pieces
            // already on the wheel stay.
            RefreshSpinWheelPieceData();
            Ads.HideBannerAd();
            _allowance.RefillIfDue();
        }

        // Coin pieces with no chance are left out, since the wheel never stops at them. Without a
        // match the result is null and the top prize is hidden.
        var best = view.Wheel.WheelPieces
            .Where(piece => piece is { CurrencyType: ECurrency.coin, chance: > 0 }).MaxBy(piece => piece.amount);
        view.TopPrize.Active = HasPieces && best is not null;
        view.TopAmount.Text = NumberFormatter.Amount(best?.amount ?? 0);
        RefreshUI();
    }

    private void BlockClickInteraction(bool block)
    {
        // The overlay, the close button and the escape key change together with the flag, so the
        // panel cannot be closed halfway through a spin by either way.
        view.Overlay.Active = _isBusy = block;
        view.CloseButton.Active = view.Popup.Panel.CanCloseWithEscapeButton = !block;
        RefreshUI();
    }

    private void RefreshUI()
    {
        // Both values are read once, so the two spin buttons exclude each other: the advert button
        // needs the free spin to be gone.
        var (isFree, canSpin) = (HasFreeSpin, HasPieces && !_isBusy);
        view.FreeSpinButton.Active = canSpin && isFree;
        view.SpinWithAdsButton.Active = canSpin && !isFree && !Ads.IsRewardAdsLimitReached() && _allowance.AdvertSpinsLeft > 0;
        view.FreeSpinTimerPanel.Active = HasPieces && !isFree;
        view.AdCounter.Text = $"{_allowance.AdvertSpinsLeft}";
        view.Hint.Style = _isBusy ? TextStyles.Title : TextStyles.Caption;
        // Reads the advert button's state, so it must follow the lines that set it. The first case
        // that fits wins, from no pieces down to no spins.
        view.Hint.Text = !HasPieces ? "The wheel is resting. Come back later."
            : _isBusy ? "Good luck!"
            : isFree ? "This one is on the house!"
            : view.SpinWithAdsButton.Active ? "Watch an ad for another spin."
            : "No spins left. Your next free one is on its way.";
        RefreshAdvertButton();
        // Refreshes come often, so the running countdown is stopped first and then continued from
        // its saved state if the time is on show.
        _allowance.FreeSpinTimer.KillCountDown();
        if (view.FreeSpinTimerPanel.Active)
        {
            _allowance.FreeSpinTimer.StartTimer(continueTimer: true);
        }

        OnSpinAvailable.Raise(IsSpinAvailable());
    }

    private void RefreshAdvertButton()
    {
        // While the advert timer waits, the button shows the remaining time; after that it can be
        // pressed as soon as an advert is loaded.
        var isWaiting = _advertTimer.CanContinueFromSavedTimer();
        view.SpinWithAdsButton.Interactable = !isWaiting && Ads.IsRewardAdLoaded();
        view.SpinWithAdsButton.Text =
            isWaiting ? DateAndTimeHelper.SecondsToMinutesString(_advertTimer.GetRemainingTime()) : "Spin";
    }

    private void ShowTimeToFreeSpin(long seconds)
    {
        view.FreeSpinTimerText.Text = $"Free Spin {DateAndTimeHelper.SecondsToMinutesString(seconds)}";

        // Midnight brings the free spin before the countdown does.
        if (HasFreeSpin)
        {
            RefreshUI();
        }
    }

    // A free spin is spent as the wheel stops: one cut short can be had again, but a prize that has been seen stands.
    private void SpinForFree()
    {
        ReportsLog.AnalyticsLog(FREE_SPIN_CLICKED);
        OwedReward? prize = null;
        // The wheel raises its end event before it runs the callback given to Spin, so the prize
        // is set by the time CollectReward reads it.
        view.Wheel.OnSpinEndEvent.Once(this, piece =>
        {
            _allowance.UseFreeSpin();
            prize = Owe(piece);
        });
        view.Wheel.Spin(_ => CollectReward(prize!));
    }

    private void SpinForAdvert()
    {
        ReportsLog.AnalyticsLog(REWARD_AD_ATTEMPT + FROM_SPIN_WHEEL);
        RewardedAdCalledFrom = FROM_SPIN_WHEEL;
        PrintLog.Log($"spin the wheel watching ads Rem {_allowance.AdvertSpinsLeft}");
        // The wheel's start event comes only after the advert, so the panel is blocked here
        // already to keep out a second click or new pieces in the meantime.
        BlockClickInteraction(true);
        AdsController.WatchRewardAd(WhileEnabled, SpinAndResetAdTimer);
    }

    // An advert spin is spent as it starts, so its prize is owed from then on.
    private void SpinAndResetAdTimer(bool watched)
    {
        OwedReward? prize = null;
        // Spin answers at once and calls back seconds later, after the prize has been assigned
        // below. An advert not watched to the end, or a wheel that refuses, costs no advert spin.
        if (watched && view.Wheel.Spin(_ => CollectReward(prize!)) is { } piece)
        {
            _allowance.UseAdvertSpin();
            prize = Owe(piece);
        }

        // Keeps the block if the wheel is turning and lifts it if no spin was started.
        BlockClickInteraction(view.Wheel.IsSpinning);
    }

    private void CollectReward(OwedReward prize)
    {
        BlockClickInteraction(false);
        RewardCollectingScript.ShowPanelToCollectCurrency(prize, new()
        {
            Heading = "You Won!",
            Multiplier = RemoteConfigHelper.CollectMultiplierSpinWheel,
            AnalyticsTag = FROM_SPIN_WHEEL,
        });
    }
}
