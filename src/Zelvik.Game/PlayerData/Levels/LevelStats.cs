using System.Collections.Immutable;

namespace Zelvik.Game.PlayerData.Levels;

/// <summary>Where a total of experience stands: its level and the progress inside that level.</summary>
/// <param name="initialLevelXp">Where the level began; 0 beyond the table.</param>
/// <param name="endLevelXp">Where the level ends; 0 beyond the table.</param>
/// <param name="xpToLevelUp">The whole span of the level.</param>
public readonly record struct LevelStats(
    long totalXp, long currentLevel, long xpInCurrentLevel, long xpToLevelUp, long initialLevelXp, long endLevelXp)
{
    /// <summary>The total experience at which each of the first hundred levels ends. Later levels repeat the last span.</summary>
    public static ImmutableArray<long> Thresholds { get; } =
    [
        20, 40, 80, 130, 200, 300, 430, 600, 810, 1_060,
        1_360, 1_720, 2_140, 2_620, 3_170, 3_790, 4_490, 5_270, 6_140, 7_100,
        8_160, 9_320, 10_590, 11_970, 13_460, 15_080, 16_820, 18_690, 20_700, 22_850,
        25_140, 27_580, 30_170, 32_920, 35_830, 38_910, 42_170, 45_600, 49_220, 53_020,
        57_010, 61_200, 65_590, 70_190, 75_000, 80_020, 85_260, 90_730, 96_430, 102_360,
        108_530, 114_950, 121_610, 128_530, 135_700, 143_140, 150_840, 158_820, 167_070, 175_610,
        184_430, 193_540, 202_950, 212_660, 222_680, 233_010, 243_650, 254_610, 265_890, 277_500,
        289_450, 301_730, 314_360, 327_340, 340_670, 354_360, 368_410, 382_830, 397_620, 412_780,
        428_320, 444_250, 460_570, 477_290, 494_410, 511_930, 529_860, 548_200, 566_960, 586_150,
        605_770, 625_820, 646_310, 667_240, 688_620, 710_450, 732_730, 755_480, 778_690, 802_370,
    ];

    public float levelProgress => (float)xpInCurrentLevel / xpToLevelUp;

    public static LevelStats GetLevelStats(long xp)
    {
        long start = 0;
        for (var i = 0; i < Thresholds.Length; i++)
        {
            var end = Thresholds[i];
            if (xp < end)
            {
                return new(xp, i + 1, xp - start, end - start, start, end);
            }
            start = end;
        }
        var span = Thresholds[^1] - Thresholds[^2];
        var (levelsBeyond, progress) = Math.DivRem(xp - start, span);
        return new(xp, Thresholds.Length + 1 + levelsBeyond, progress, span, 0, 0);
    }
}
