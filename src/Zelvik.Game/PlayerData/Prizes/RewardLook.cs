using SkiaSharp;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The colour in which each kind of reward is written.</summary>
public static class RewardLook
{
    public static SKColor ColourOf(string kind) => kind switch
    {
        Rewards.Gem => Palette.Sky,
        Rewards.Xp => Palette.Gain,
        _ => Palette.GoldLight,
    };
}
