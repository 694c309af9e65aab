/*
 * Pins the exact sprite markup for melds and dublees, and the shortened form of large numbers.
 */
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Tests.Table;

public sealed class TableTextTests
{
    /// <summary>
    /// The suit sprite comes first without a space, then a spaced sprite per card. Hearts here use
    /// 76 plus the rank (5h is 81), clubs 63 plus the rank with the ace as 1 (Qc is 75).
    /// </summary>
    [Theory]
    [InlineData("5h 6h 7h", "<sprite index=61><sprite index=81> <sprite index=82> <sprite index=83> <br>")]
    [InlineData("Qc Kc Ac", "<sprite index=62><sprite index=75> <sprite index=76> <sprite index=64> <br>")]
    [InlineData("* *", "<sprite index=59><sprite index=58> <sprite index=58> <br>")]
    public void AMeldIsItsSuitAndItsRanks(string cards, string markup) =>
        Assert.Equal(markup, RichTextUtility.GetSequence(CardText.Parse(cards)));

    [Fact]
    public void ADubleeShowsRankSignsAndNotWholeCards() =>
        Assert.Equal(
            "<sprite index=63><sprite index=86 color=#FF0000><sprite index=86 color=#FF0000>",
            RichTextUtility.GetDublee(CardText.Parse("10d 10d")));

    /// <summary>
    /// Shortening starts at 10,000 and keeps at most four digits, dropping trailing zeros. Rounding
    /// would turn 999,999,999 into 1000M instead of 999.9M.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.34K")]
    [InlineData(99_999, "99.99K")]
    [InlineData(123_456, "123.4K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(-25_000, "-25K")]
    [InlineData(999_999_999, "999.9M")]
    [InlineData(123_456_789_000, "123.4B")]
    public void ShortNumbersAreCutAndNeverRoundedUp(long amount, string text) =>
        Assert.Equal(text, ShortNumber.FormatNumberToMillion(amount));
}
