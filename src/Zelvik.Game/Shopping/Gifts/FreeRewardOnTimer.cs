/*
 * Switches the free gift between ready to collect and counting down. Init works out the reward and
 * connects the signals once; Refresh then picks the state from the saved timer, there and at each
 * enabling. Collecting starts a new countdown, whose signals update the text and at last make the
 * gift ready again. Every change of state goes through Show, which keeps the button, the indicator
 * and the flag in step.
 */
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shopping.Gifts;

/// <summary>The shop's gift, which can be collected once in each interval.</summary>
public sealed class FreeRewardOnTimer(PillButton collectButton, ItemNameAndImageUpdater rewardLabel, Node availableIndicator)
    : CountDownTimer("shop_free_reward")
{
    private const string MessageForCollection = "Collect";
    private const int CoinStep = 10000;

    private RewardData _rewardData = RewardData.Of(Rewards.Coin, 250);
    /// <summary>
    /// Written only by Show. CollectRewardClicked reads it to choose between paying out and telling
    /// the time left.
    /// </summary>
    private bool _itemReadyForCollection;
    private bool _init;

    /// <summary>Works out the reward and takes up the countdown. The shop need not have been opened.</summary>
    public void Init()
    {
        // Init is reached from outside and from OnEnable. A second pass would add the listeners
        // again, and one click would then collect twice.
        if (_init)
        {
            return;
        }

        _init = true;
        // With no remote record, the 250 coins set in the field go through the same scaling.
        _rewardData = AtPlayersLevel(
            RemoteConfigHelper.ShopFreeReward ?? new() { amount = _rewardData.amount, itemIdentifier = Rewards.Coin });
        rewardLabel.SetData(_rewardData);
        SetTimeLength(RemoteConfigHelper.ShopFreeRewardInterval);
        Listen(collectButton.Clicked, CollectRewardClicked);
        Listen(OnTimerValueUpdated, ShowTimeLeft);
        Listen(OnTimerIsUp, ShowReady);
        Refresh();
    }

    public void CollectRewardClicked()
    {
        if (!_itemReadyForCollection)
        {
            PrintLog.Warning("Reward not ready for collection yet.");
            var timeLeft = DateAndTimeHelper.SecondsToMinutesString(GetRemainingTime());
            ToastMessage.GetInstance()?.ShowNotification($"You can collect it in {timeLeft}", null, ToastType.time);
            return;
        }

        StartTimer(continueTimer: false);
        RewardCollectingScript.CollectRewards([_rewardData], new RewardOptions { AutoCollect = true, StartingPoint = Node });
    }

    protected override void OnEnable()
    {
        Init();
        Refresh();
    }

    // A reward that names its item is paid as it stands.
    private static RewardData AtPlayersLevel(RewardData reward)
    {
        // The minimum applies before the scaling: with a remote amount of 100 and a minimum of
        // 250, it is 250 that gets scaled.
        var amount = Math.Max(reward.amount, RemoteConfigHelper.ShopFreeRewardMinAmount);
        return string.IsNullOrEmpty(reward.item?.identifier)
            ? RewardData.Of(reward.itemIdentifier, TolvaneUtil.GetCoinsValueForLevel(amount, CoinStep))
            : reward;
    }

    private void Refresh()
    {
        if (CanContinueFromSavedTimer())
        {
            StartTimer(continueTimer: true);
        }
        else
        {
            // A countdown left running would write its time over the ready text.
            KillCountDown();
            ShowReady();
        }
    }

    private void ShowReady() => Show(MessageForCollection, ready: true);

    private void ShowTimeLeft(long seconds) => Show(DateAndTimeHelper.SecondsToMinutesString(seconds), ready: false);

    private void Show(string text, bool ready)
    {
        _itemReadyForCollection = availableIndicator.Active = ready;
        (collectButton.Text, collectButton.Tone) = (text, ready ? Tone.Gold : Tone.Disabled);
    }
}
