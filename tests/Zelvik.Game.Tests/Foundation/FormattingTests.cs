/*
 * Pins the exact texts and values given by the number, duration, date and conversion helpers,
 * including their cut-offs and their answers to bad input. Most checks call a static helper with
 * fixed input; those on the clock, on bad texts and on the animated counter start a TestGame
 * first.
 */
namespace Zelvik.Game.Tests.Foundation;

public sealed class FormattingTests
{
    /// <summary>
    /// The formats differ in rounding and in where they start to shorten. 12,345 is 12.35K as a
    /// reward but 12.34K elsewhere, 999,999 becomes 1000K only as a reward, and 1,250,000,000 stays
    /// in millions there. Two formats still write 1,999 in full.
    /// </summary>
    [Theory]
    [InlineData(-12_345, "-12345", "-12345", "-12345", "-12345")]
    [InlineData(999, "999", "999", "999", "999")]
    [InlineData(1_040, "1K", "1040", "1040", "1.04K")]
    [InlineData(1_999, "1.9K", "1999", "1999", "1.99K")]
    [InlineData(10_000, "10K", "10K", "10K", "10K")]
    [InlineData(12_345, "12.34K", "12.35K", "12.34K", "12.34K")]
    [InlineData(123_456, "123.4K", "123.5K", "123.4K", "123.45K")]
    [InlineData(999_999, "999.9K", "1000K", "999.9K", "999.99K")]
    [InlineData(1_234_567, "1.2M", "1.23M", "1.23M", "1.23M")]
    [InlineData(123_456_789, "123.4M", "123.4M", "123.4M", "123.45M")]
    [InlineData(1_250_000_000, "1.2B", "1250M", "1.2B", "1.25B")]
    public void Each_short_format_keeps_its_own_cut_offs_in_any_region(
        long number, string balance, string reward, string shortFormat, string twoDecimals)
    {
        // A comma as decimal separator exposes a format that follows the region: 1.04K would turn
        // into 1,04K.
        using var region = new RegionalFormat();

        Assert.Equal(balance, NumberFormatter.FormatNumberToMillion(number));
        Assert.Equal(reward, TolvaneUtil.FormatNumberToMillion(number));
        Assert.Equal(shortFormat, NumberFormatter.ToShortFormat(number));
        Assert.Equal(twoDecimals, NumberFormatter.FormatNumberTo3Char(number));
    }

    [Fact]
    public void The_balance_format_obeys_its_options()
    {
        // The second argument is the largest number still written in full. Decimals are cut, not
        // rounded: 12,945 gives 12K and 3.59 trillion gives 3.5T.
        Assert.Equal("9999", NumberFormatter.FormatNumberToMillion(9999, 9999));
        Assert.Equal("12K", NumberFormatter.FormatNumberToMillion(12_945, 0, removeDecimalAbove1K: true));
        Assert.Equal("3.5T", NumberFormatter.FormatNumberToMillion(3_590_000_000_000));
        // The final 0 is the number of decimals compared, not an input to the rounding.
        Assert.Equal(123_400_000_000, NumberFormatter.RoundOffForShortFormat(123_449_999_999), 0);
    }

    /// <summary>
    /// Exactly one hour is still written in minutes by the countdown and the words. ToTime drops
    /// whole days, so 90,061 seconds, which is 25:01:01, becomes 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00", "0 sec")]
    [InlineData(65, "01:05", "00:01:05", "1 min5 sec")]
    [InlineData(3600, "60:00", "01:00:00", "60 min")]
    [InlineData(90_061, "25:01:01", "01:01:01", "25 hrs1 min1 sec")]
    public void Durations_are_written_three_ways(int seconds, string countdown, string time, string words)
    {
        Assert.Equal(countdown, DateAndTimeHelper.SecondsToMinutesString(seconds));
        Assert.Equal(time, DateAndTimeHelper.ToTime(seconds));
        Assert.Equal(words, DateAndTimeHelper.GetSecondInFullTimeString(seconds));
    }

    [Fact]
    public void Midnight_on_the_last_day_of_the_year_is_in_the_next()
    {
        using var game = new TestGame();
        game.Setup.Clock.Now = new DateTime(2030, 12, 31, 23, 59, 30);

        Assert.Equal(new DateTime(2031, 1, 1).Ticks, DateAndTimeHelper.GetMidnightTimeInTick());
        Assert.Equal(30, DateAndTimeHelper.GetTickInSecond(DateAndTimeHelper.GetTodayRemainingTimeTillMidnight()));
        var inAMinute = DateAndTimeHelper.GetCurrentEpochTime() + 60;
        // The second argument brings the expiry nearer by that many seconds: 59 of 60 is not
        // enough, and reaching 60 exactly counts as expired.
        Assert.False(DateAndTimeHelper.UnixTimeExpired(inAMinute, 59));
        Assert.True(DateAndTimeHelper.UnixTimeExpired(inAMinute, 60));
    }

    [Fact]
    public void Bad_texts_give_harmless_values()
    {
        using var game = new TestGame();

        Assert.Equal(DateTime.MinValue, DateAndTimeHelper.ToDate("soon"));
        Assert.Equal(DateTime.MinValue, DateAndTimeHelper.ConvertToDateTime("soon"));
        // A number too large for an int gives 0 rather than the nearest limit.
        Assert.Equal(0, ConversionFromString.ToInt("99999999999"));
        Assert.Null(ConversionFromString.ToUUID("short"));
        // The key is repeated for each value, and the ampersand inside a value is escaped so that
        // it does not split the query.
        Assert.Equal("page?id=a%26b&id=c", AppendToString.AddUrlParam("page", "id", "a&b", "c"));
    }

    [Fact]
    public void A_counter_takes_the_largest_digit_first_and_follows_the_latest_value()
    {
        using var game = new TestGame();
        var label = game.Show(Texts.Strong());
        var counter = label.Attach(new NumberDataUpdater(label) { ShowValueInShortFormat = true });

        counter.SetValue(2121);
        // Each call to Next steps one frame, so the list is the label's history: thousands first,
        // then hundreds, tens and ones, and no movement once 2,121 is reached.
        Assert.Equal(["1,000", "2,000", "2,100", "2,110", "2,120", "2,121", "2,121"], Enumerable.Range(0, 7).Select(_ => Next()));

        counter.SetValue(900_000);
        game.Step(2);
        // The target changes while the counter is still climbing to 900,000; it must settle on the
        // newer one.
        counter.SetValue(12_345);
        game.Wait(1);
        Assert.Equal("12.34K", label.Text);

        string Next()
        {
            game.Step();
            return label.Text;
        }
    }
}
