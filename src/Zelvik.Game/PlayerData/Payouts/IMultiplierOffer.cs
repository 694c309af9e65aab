namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>The button on the reward panel that offers a larger reward for watching an advert.</summary>
public interface IMultiplierOffer
{
    Node Node { get; }

    /// <param name="onReward">Receives the multiplied reward once it has been earned.</param>
    void SetButton(long normalReward, float multiplier, Action<long> onReward, Art? rewardSprite, string label, string from);
}
