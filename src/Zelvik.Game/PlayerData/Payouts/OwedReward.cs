using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>One entry of the owed list. However often it is paid, the player gets its amount once.</summary>
public sealed class OwedReward
{
    private readonly Action<OwedReward> _record;

    internal OwedReward(Action<OwedReward> record, string kind, long amount) =>
        (_record, Kind, Amount, Remaining) = (record, kind, amount, amount);

    /// <summary>"coin", "gem" or "xp".</summary>
    public string Kind { get; }

    /// <summary>The whole reward, paid or not.</summary>
    public long Amount { get; private set; }

    public long Remaining { get; private set; }

    /// <summary>True of a reward whose caller keeps the books: it is shown and flown, but changes no balance.</summary>
    public bool IsForShow { get; internal init; }

    /// <summary>Moves a portion, or as much of it as is still owed, from the list to the player.</summary>
    public void Pay(long portion)
    {
        portion = Math.Min(portion, Remaining);
        if (portion <= 0)
        {
            return;
        }
        Remaining -= portion;
        _record(this);
        if (IsForShow)
        {
            return;
        }

        if (Kind == Rewards.Xp)
        {
            Profile.IncreasePlayerStats(EPlayerStats.xp, portion);
        }
        else
        {
            Currency.IncreaseCurrency(RewardCollectingScript.GetCurrencyFromString(Kind), portion);
        }
    }

    public void PayRest() => Pay(Remaining);

    /// <summary>Replaces the amount, as a multiplier advert does. What has been paid stays paid.</summary>
    public void ChangeAmount(long amount)
    {
        var paid = Amount - Remaining;
        Amount = Math.Max(amount, paid);
        Remaining = Amount - paid;
        _record(this);
    }
}
