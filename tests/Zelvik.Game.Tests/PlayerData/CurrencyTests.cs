/*
 * Tests how coin and gem balances are changed, stored, limited and read back. The flag of
 * GetCurrencyValue matters throughout: false gives the balance itself, true the one shown to the
 * player, which is 0 until a balance has first been stored. Sums stop at Amounts.Limit on both
 * sides of zero. Tests of damaged or older data write to the disk or the preferences and then
 * start or relaunch the game, because balances are read at the start.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class CurrencyTests
{
    private static long Coins => Currency.GetCurrencyValue(ECurrency.coin, false);

    [Fact]
    public void A_new_user_is_shown_nothing_until_the_first_change()
    {
        using var game = new TestGame();
        Assert.Equal((0, 5000), (Currency.GetCurrencyValue(ECurrency.coin, true), Coins));
        Assert.False(game.App.Prefs.Has("coin"));

        // Even a change of 0 counts as the first change. It stores the balances, so the 5000 coins
        // are shown from then on.
        Currency.IncreaseCurrency(ECurrency.gem, 0);
        game.Relaunch();

        Assert.Equal(5000, Currency.GetCurrencyValue(ECurrency.coin, true));
        Assert.Equal("""["coin","gem","none"]""", game.App.Prefs.GetString("key_saved_currency_data"));
    }

    /// <summary>
    /// 16,777,217 is the first whole number a float cannot hold, and the second value needs more
    /// than 32 bits. Either would come back altered if a balance passed through a narrower type.
    /// </summary>
    [Theory]
    [InlineData(16_777_217)]
    [InlineData(9_000_000_000_001)]
    [InlineData(-200)]
    public void A_balance_is_kept_to_the_coin(long balance)
    {
        using var game = new TestGame();

        // Taking away 5000 minus the target leaves the target, whatever its sign.
        Currency.DecreaseCurrency(ECurrency.coin, 5000 - balance);
        game.Relaunch();

        Assert.Equal(balance, Coins);
    }

    /// <summary>
    /// Each result includes the 250 owed coins. Unreadable text falls back to 5000 and gives 5250,
    /// a value far below zero becomes -1,000,000,000,000,000 before the 250 are added, and at the
    /// upper limit they change nothing.
    /// </summary>
    [Theory]
    [InlineData("Long:9223372036854775800", 1_000_000_000_000_000, "lies beyond the limit")]
    [InlineData("Long:-9223372036854775566", -999_999_999_999_750, "lies beyond the limit")]
    [InlineData("Float:-Infinity", -999_999_999_999_750, "lies beyond the limit")]
    [InlineData("String:lots", 5250, "is not a number")]
    [InlineData("Float:NaN", 5250, "is not a number")]
    public void A_stored_balance_that_cannot_be_used_is_logged_once_and_kept(string stored, long balance, string logged)
    {
        const string Owed = """ "key_owed_rewards": "String:{\"Items\":[{\"itemIdentifier\":\"coin\",\"amount\":250}]}" """;
        var disk = new MemoryDisk();
        // The spare copy gets the same content, or the game could recover a good balance from it.
        foreach (var name in (string[])["preferences.json", "preferences.json.spare"])
        {
            disk.WriteText(name, $$"""{"coin": "{{stored}}", {{Owed}}}""");
        }
        using var game = new TestGame(new() { Disk = disk });

        OwedRewards.Init();
        // The relaunch must not log the damage again, as the check for a single line below shows.
        game.Step().Relaunch();

        Assert.Equal(balance, Coins);
        Assert.Single(game.Log, line => line.Contains(logged));
        Assert.Contains(game.Log, line => line.Contains("kept as coin.damaged-1"));
        Assert.Contains($"\"coin.damaged-1\": \"{stored}\"", disk.ReadText("preferences.json"));
    }

    [Fact]
    public void Sums_stop_at_the_limit_instead_of_wrapping()
    {
        using var game = new TestGame();

        Currency.IncreaseCurrency(ECurrency.gem, long.MaxValue);
        Currency.IncreaseCurrency(ECurrency.gem, long.MaxValue);
        // The smallest long has no positive counterpart, so simply negating it would overflow. The
        // balance must still end at the upper limit.
        Currency.DecreaseCurrency(ECurrency.coin, long.MinValue);
        Assert.Equal((Amounts.Limit, Amounts.Limit), (Coins, Currency.GetCurrencyValue(ECurrency.gem, false)));

        Currency.DecreaseCurrency(ECurrency.gem, long.MaxValue);
        Currency.DecreaseCurrency(ECurrency.gem, 1);
        Assert.Equal(-Amounts.Limit, Currency.GetCurrencyValue(ECurrency.gem, false));
        // The gem balance hits the limit several times, but this is logged only once.
        Assert.Single(game.Log, line => line.Contains("The gem balance stops at"));
    }

    [Fact]
    public void A_balance_below_zero_is_logged_and_stands()
    {
        using var game = new TestGame();
        Currency.DecreaseCurrency(ECurrency.coin, 5200);

        game.Relaunch();

        Assert.Equal(-200, Coins);
        Assert.Contains(game.Log, line => line.Contains("The stored coin balance is -200, below zero"));
    }

    /// <summary>
    /// In these cases the saved list of currencies is empty, cut off or incomplete. The balances
    /// are still found under their own keys, stored as an int and as a float; 7.9 loses its
    /// fraction and becomes 7.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[\"coin\",")]
    [InlineData("[null]")]
    [InlineData("[null,\"gem\"]")]
    public void Older_balances_are_read_whatever_became_of_their_list(string list)
    {
        using var game = new TestGame();
        game.App.Prefs.SetInt("coin", 1200);
        game.App.Prefs.SetFloat("gem", 7.9f);
        game.App.Prefs.SetString("key_saved_currency_data", list);

        game.Relaunch();

        Assert.Equal((1200, 7), (Coins, Currency.GetCurrencyValue(ECurrency.gem, false)));
    }

    [Fact]
    public void Listeners_hear_a_refresh_and_a_change_of_the_animation_state()
    {
        using var game = new TestGame();
        List<string> heard = [];
        Currency.OnCurrencyUpdated.Subscribe(game.App, (identifier, balance) => heard.Add($"{identifier} {balance}"));
        Currency.OnAnimateStatusChange.Subscribe(game.App, canAnimate => heard.Add($"{canAnimate}"));
        // Writing to the preferences directly goes past the manager, so the 4 gems are unknown
        // until the refresh reads and announces each currency.
        game.App.Prefs.SetLong("gem", 4);

        game.App.Get<CurrencyManager>().RefreshCurrenciesValues();
        Currency.SetCurrencyAnimateState(false);

        Assert.Equal(["coin 5000", "gem 4", "none 0", "False"], heard);
    }

    [Fact]
    public void Each_counter_follows_its_own_balance_and_opens_the_shop()
    {
        using var game = new TestGame();
        var taps = 0;
        game.Show(CounterLayout.Both(() => taps++));
        Assert.Equal(["0", "0"], game.Texts());

        Currency.IncreaseCurrency(ECurrency.coin, 7345);
        Currency.IncreaseCurrency(ECurrency.gem, 3);
        game.Wait(1).Tap("gem counter");

        // 5000 plus 7345 makes 12,345, shown as 12.34K and not rounded up. The tap on the gem
        // counter is counted once.
        Assert.Equal(["12.34K", "3"], game.Texts());
        Assert.Equal(1, taps);
    }
}
