/*
 * Shows the coins, XP and achievements of a game, lets an advert raise the coins, and pays out
 * when the user collects. SetOverviewValues stores the two amounts and fills the labels, and the
 * multiplier's callback may replace _coinValue before the collect button is pressed.
 * CollectRewards then pays whatever the two fields hold and hides the node once the flying rewards
 * have landed. Until the values are set there is nothing to pay.
 */
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Table.Results.Overview;

/// <summary>
/// Sums a game up and pays its gains itself, with an offer to multiply the coins. The table does not use it, because the
/// summary pays there.
/// </summary>
public sealed class GameOverview : Component
{
    private const float CountSeconds = 0.5f;
    private const long LargestInFull = 9999;

    private long _coinValue;
    private long _xpValue;

    public required Node ObjectCoin { get; init; }

    public required Label TxtCoinWinLossIndicator { get; init; }

    public required Label TxtCoinValue { get; init; }

    public bool DisplayCoinLoss { get; init; } = true;

    public required Node ObjectXp { get; init; }

    public required Label TxtXpValue { get; init; }

    public required Node PanelAchievements { get; init; }

    public required Label TxtAchievements { get; init; }

    public required Button BtnCollect { get; init; }

    public required RewardMultiplierWithAd BtnRewardMultiplier { get; init; }

    /// <param name="achDescList">Emptied, so that no achievement is announced twice.</param>
    public void SetOverviewValues(long xpValue, long coinValue, List<string> achDescList)
    {
        (_xpValue, _coinValue) = (xpValue, coinValue);
        SetXp(xpValue);
        SetCoins(coinValue);
        ListAllAchievements(achDescList);
        SetRewardMultiplier(coinValue);
    }

    protected override void OnWake()
    {
        Listen(BtnCollect.Clicked, CollectRewards);
        SetCollectButtonShowDelayTimer();
    }

    private void SetCollectButtonShowDelayTimer() => BtnCollect.Attach(new ButtonAdvance
    {
        DelayVisibility = true,
        DelayVisibleTime = RemoteConfigHelper.CollectBtnDelay,
        DelayInteractableWithVisibility = RemoteConfigHelper.CollectBtnInteractableWithVisibility,
    });

    private void SetXp(long value) =>
        (TxtXpValue.Text, ObjectXp.Active) = (NumberFormatter.FormatNumberToMillion(value, LargestInFull), value > 0);

    private void ListAllAchievements(List<string> achDescList)
    {
        TxtAchievements.Text = Markup.Literal(string.Join('\n', achDescList));
        PanelAchievements.Active = achDescList.Count > 0;
        // The caller's own list is emptied here, so the text must be joined and the count tested
        // before this.
        achDescList.Clear();
    }

    private void SetRewardMultiplier(long coins)
    {
        // With a stake of 10 the purse is 400: a win of 100 is offered fourfold, a win of 300
        // doubled, a loss of 100 turns into 300, and a loss of 500 into 400.
        var offer = MultiplierOffer.For(coins, ConstantsZelvik.BetAmount);
        BtnRewardMultiplier.SetButton(offer.Amount, offer.Multiplier, RewardMultiplierCallback);
    }

    private void SetCoins(long value)
    {
        (TxtCoinWinLossIndicator.Text, TxtCoinWinLossIndicator.Color) = value < 0 ? ("-", Palette.Loss) : ("+", Palette.Gain);
        TxtCoinValue.Text = NumberFormatter.FormatNumberToMillion(Math.Abs(value), LargestInFull);
        // Zero hides the coins altogether, and a loss shows only where DisplayCoinLoss allows it.
        ObjectCoin.Active = value > 0 || (value < 0 && DisplayCoinLoss);
    }

    // The value changes at once and only its text counts up, so that an early press collects the whole amount.
    private void RewardMultiplierCallback(long finalReward)
    {
        BtnRewardMultiplier.Button.Interactable = false;
        this.TweenNumber(_coinValue, finalReward, CountSeconds, value => SetCoins((long)value)).InRealTime().OnComplete(() =>
        {
            BtnRewardMultiplier.Node.Active = false;
            // The cast drops fractions while counting, so the exact amount is written at the end.
            SetCoins(finalReward);
        });
        // The tween has already taken the old amount as its start.
        _coinValue = finalReward;
    }

    private void CollectRewards()
    {
        BtnCollect.Active = BtnRewardMultiplier.Node.Active = false;
        // Starts at one to hold the node open while the gains are set off, even if one lands at
        // once; the direct call to Landed gives that one back. Two gains raise it to 3 and three
        // calls bring it to 0, while with no gain the node is hidden straight away.
        var flying = 1;
        Collect(OwedRewards.Owe(ECurrency.coin, _coinValue), ObjectCoin);
        Collect(OwedRewards.OweXp(_xpValue), ObjectXp);
        Landed();

        void Collect(OwedReward gain, Node from)
        {
            if (gain.Amount > 0)
            {
                flying++;
                RewardCollectingScript.CollectCurrency(gain, from, Landed);
            }
        }

        void Landed() => Node.Active = --flying > 0;
    }
}
