namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>How reward icons start their flight.</summary>
public enum ParticleCollectAnimation
{
    spreadAndCollect,
    directCollect,
}
