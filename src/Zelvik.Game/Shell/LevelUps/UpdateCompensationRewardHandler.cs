using System.Globalization;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.LevelUps;

/// <summary>Pays, once, the rewards of all the levels that a player reached before levels were rewarded.</summary>
public sealed class UpdateCompensationRewardHandler(Label message, Node rewardRow, Button collect) : Component
{
    private List<(OwedReward Owed, Node Icon)> _rewards = [];

    /// <summary>The rewards are owed from here on, so leaving without collecting them loses nothing.</summary>
    public void SetValues(long level, long coins, long gems)
    {
        message.Text = string.Create(CultureInfo.InvariantCulture, $"Thank you for playing our game and reaching level {level}");
        _rewards = RewardDataForLevelUp.Of(coins, gems).ConvertAll(reward =>
            (OwedRewards.Owe(reward.rewardTypeData.Currency, reward.value), LevelUpLayout.Icon(reward).Node));
        rewardRow.AddRange(_rewards.Select(reward => reward.Icon));
    }

    protected override void OnStart() => Listen(collect.Clicked, BtnCollectClicked);

    private void BtnCollectClicked()
    {
        collect.Interactable = false;
        _rewards.ForEach(reward => RewardCollectingScript.CollectCurrency(reward.Owed, reward.Icon, () => Node.Active = false));
        Node.Active &= _rewards.Count > 0;
    }
}
