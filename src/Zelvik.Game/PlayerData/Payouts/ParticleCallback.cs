/*
 * Splits one total into bursts that are paid as particles are collected. SetParticleCallbackData
 * must run first, since it resets the counters and decides whether the amount is owed, taken or
 * only counted. Each particle then pays one burst, and ValidateAllIncrementValue settles what is
 * left. Sounds are counted separately from payments.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// Pays an amount burst by burst as the particles of an effect are collected. With no currency it pays experience.
/// </summary>
public sealed class ParticleCallback : Component
{
    private OwedReward? _gain;
    private ECurrency _currency;
    private bool _takesCurrency;
    /// <summary>
    /// Holds the size without the sign. It is widened to long before Abs, because the lowest int
    /// has no positive int counterpart.
    /// </summary>
    private long _total;
    private long _burst;
    private long _collected;
    private long _paid;
    private int _sounded;
    private long _soundInterval;

    /// <summary>A negative total takes the currency away.</summary>
    public void SetParticleCallbackData(
        ECurrency currency, int total, int burst, int totalParticlesToShow, bool changePlayerDetails)
    {
        (_currency, _total, _burst) = (currency, Math.Abs((long)total), burst);
        (_collected, _paid, _sounded) = (0, 0, 0);
        _takesCurrency = changePlayerDetails && total < 0 && currency != ECurrency.none;
        _gain = changePlayerDetails && !_takesCurrency
            ? OwedRewards.Owe(currency == ECurrency.none ? Rewards.Xp : currency.ToString(), _total)
            : null;
        // Plays a sound on every n-th particle: 20 particles give 4, and 7 particles with a total
        // of 5 or more give 2. The zero case must stay ahead of the division, and an interval of 0
        // means silence.
        _soundInterval = (totalParticlesToShow, _total) switch
        {
            ( >= 10, _) => totalParticlesToShow / 5,
            ( >= 5, >= 5) => 2,
            (_, >= 5) => 1,
            (_, 0) => 0,
            _ => totalParticlesToShow / _total,
        };
    }

    public void CallbackForParticle()
    {
        _collected += _burst;
        // A burst that would pass the total pays nothing here. With total 10 and burst 3, three
        // particles pay 9, the fourth pays nothing, and the final call pays 1.
        if (_collected <= _total)
        {
            Pay(_burst);
        }
    }

    /// <summary>Pays the rest at the end of the effect.</summary>
    public void ValidateAllIncrementValue() => Pay(_total - _paid);

    public void PlaySoundsOnParticleCollection()
    {
        _sounded++;
        if (_soundInterval >= 1 && _sounded % _soundInterval == 0)
        {
            MainAudioManager.GetInstance()?.PlayCoinCollectedSound();
        }
    }

    private void Pay(long value)
    {
        // Capping at the unpaid rest means that settling twice pays nothing the second time.
        value = Math.Min(value, _total - _paid);
        if (value <= 0)
        {
            return;
        }
        _paid += value;
        _gain?.Pay(value);
        if (_takesCurrency)
        {
            Currency.DecreaseCurrency(_currency, value);
        }
    }
}
