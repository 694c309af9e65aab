using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// What makes a reward impossible to lose or to double. Owe it in the frame that marks its source spent, and both are stored
/// together. Whatever is still owed when the scene ends, or at the next start, is paid at once.
/// </summary>
public static class OwedRewards
{
    public static IReadOnlyList<OwedReward> Open => List.Open;

    private static OwedList List
    {
        get
        {
            var list = App.Current.Get<OwedList>();
            list.PayLeftOversOnce();
            return list;
        }
    }

    /// <summary>Pays whatever the last run still owed.</summary>
    public static void Init() => _ = List;

    public static OwedReward Owe(ECurrency currency, long amount) => Owe(currency.ToString(), amount);

    public static OwedReward OweXp(long amount) => Owe(Rewards.Xp, amount);

    /// <summary>A reward that stays off the list, because its owner stores what remains and will offer that again.</summary>
    public static OwedReward OweApart(ECurrency currency, long amount, Action<long> storeRemaining) =>
        new(reward => storeRemaining(reward.Remaining), currency.ToString(), amount);

    /// <summary>A reward to show or fly without paying it.</summary>
    public static OwedReward ForShow(string kind, long amount) =>
        new(_ => { }, kind, Rewards.IsPayable(kind) ? Math.Max(amount, 0) : 0) { IsForShow = true };

    /// <summary>Owes each entry that can be paid, and skips the others.</summary>
    public static List<OwedReward> Owe(IEnumerable<RewardData> rewards) =>
        [.. rewards.Select(reward => Owe(reward.Kind, reward.amount)).Where(owed => owed.Amount > 0)];

    /// <summary>An unknown kind, or an amount below 1, gives a reward of nothing.</summary>
    public static OwedReward Owe(string kind, long amount)
    {
        if (!Rewards.IsPayable(kind))
        {
            PrintLog.Warning($"{kind} is not valid currency");
            amount = 0;
        }
        var reward = new OwedReward(List.Record, kind, Math.Max(amount, 0));
        List.Record(reward);
        return reward;
    }
}
