namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>Rewards that are collected together.</summary>
internal sealed record RewardRequest(IReadOnlyList<OwedReward> Rewards, RewardOptions Options)
{
    /// <summary>Starts a flight for each reward, from the node that its index gives, and reports when all have ended.</summary>
    public void Fly(Func<int, Node?> startOf, Action? afterwards = null)
    {
        // One more than there are flights, so that those that end at once cannot finish the request early.
        var open = Rewards.Count + 1;
        foreach (var (index, reward) in Rewards.Index())
        {
            RewardCollectingScript.CollectCurrency(reward, startOf(index), CountDown);
        }
        CountDown();

        void CountDown()
        {
            if (--open == 0)
            {
                afterwards?.Invoke();
                Options.OnCollected?.Invoke();
            }
        }
    }
}
