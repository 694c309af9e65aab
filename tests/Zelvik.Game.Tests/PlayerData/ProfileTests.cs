/*
 * Tests the player's profile: statistics for each mode, the name, the stored file and the panels
 * that show them. A profile holds a list of careers whose position stands for the mode: classic,
 * murder, kidnap. Experience is shared by the careers, while other statistics belong to one and
 * are summed for the totals. Tests of stored data write the text first and then start or relaunch
 * the game, since the profile is read at the start. Values that cannot be used are replaced one by
 * one, and the stored text is then kept under a name ending in damaged-1.
 */
using Zelvik.Engine.Storage;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class ProfileTests
{
    private const string Key = "Key_player_info_save";

    [Fact]
    public void Each_statistic_has_a_field_of_its_own_that_outlasts_a_relaunch()
    {
        using var game = new TestGame();
        // The level is left out because it is worked out from experience and has no field in the
        // file.
        var stats = Enum.GetValues<EPlayerStats>().Except([EPlayerStats.level]).ToList();

        // Each statistic gets a number of its own, so two that shared a field would overwrite each
        // other and fail. Mode 1 is written, yet the pattern below finds the experience of 100 in
        // the classic career, since experience goes to each one.
        stats.ForEach(stat => Profile.SetPlayerStats(stat, 100 + (int)stat, 1));
        game.Relaunch();

        Assert.All(stats, stat => Assert.Equal(100 + (int)stat, Profile.GetPlayerStats(stat, 1)));
        Assert.Matches(
            """^{"id":"invalid","name":"Guest\d{1,4}",.*"stats":\[{"xp":100,"mode":"classic",""",
            game.App.Files.Read(Key));
        Assert.DoesNotContain("level", game.App.Files.Read(Key));
    }

    [Fact]
    public void A_guest_keeps_the_name_through_a_kill_before_anything_else_is_stored()
    {
        using var game = new TestGame();
        var name = Profile.GetPlayerName();
        game.Step().Kill();

        // Another seed would be expected to draw another guest name, so a match shows that the
        // name was read from storage.
        using var next = new TestGame(game.Setup with { Seed = 2 });

        Assert.Equal(name, Profile.GetPlayerName());
    }

    [Fact]
    public void A_new_guest_is_stored_only_once_the_name_has_been_shown()
    {
        using var game = new TestGame(new() { Scene = null }).WaitForText("Accept and Continue");
        // Waiting on the privacy screen must not create the file. It is written only after the
        // name has appeared, so a later start cannot contradict what the player saw.
        Assert.False(game.Wait(3).App.Files.Exists(Key));

        game.Tap("Accept and Continue").WaitForText("Guest");
        var shown = game.Texts().First(text => text.StartsWith("Guest", StringComparison.Ordinal));
        game.Step().Kill();

        using var next = new TestGame(game.Setup with { Seed = 2 });
        Assert.Equal(shown, Profile.GetPlayerName());
    }

    [Fact]
    public void Totals_sum_the_careers_but_count_experience_once()
    {
        using var game = new TestGame();

        Profile.IncreasePlayerStats(EPlayerStats.xp, 120, 2);
        Profile.IncreasePlayerStats(EPlayerStats.coins_won, 300, 1);
        Profile.IncreasePlayerStats(EPlayerStats.coins_won, 500, 1);
        Profile.IncreasePlayerStats(EPlayerStats.coins_won, 50, 0);

        Assert.All(Profile.GetProfileData().stats, career => Assert.Equal(120, career.xp));
        // Summing the three careers would give 360. Experience counts once, and 120 points make
        // level 4.
        Assert.Equal(120, Profile.GetPlayerTotalStats(EPlayerStats.xp));
        Assert.Equal(4, Profile.GetPlayerTotalStats(EPlayerStats.level));
        Assert.Equal(850, Profile.GetPlayerTotalStats(EPlayerStats.coins_won));
        // This is the running sum of mode 1, 300 plus 500, not its largest single gain.
        Assert.Equal(800, Profile.GetPlayerStats(EPlayerStats.coins_max_won, 1));
        // These positions lie just outside the three careers and read as 0 instead of throwing.
        Assert.Equal(0, Profile.GetPlayerStats(EPlayerStats.xp, -1) + Profile.GetPlayerStats(EPlayerStats.xp, 3));
    }

    [Fact]
    public void Experience_and_totals_stop_at_the_limit_instead_of_wrapping()
    {
        using var game = new TestGame();

        Profile.IncreasePlayerStats(EPlayerStats.xp, long.MaxValue);
        Profile.IncreasePlayerStats(EPlayerStats.xp, 250);
        foreach (var career in Profile.GetProfileData().stats)
        {
            // Setting the fields directly goes past the limit on increases, so here the total
            // itself has to avoid the overflow.
            career.coins_won = long.MaxValue;
        }

        Assert.Equal(Amounts.Limit, Profile.GetPlayerTotalStats(EPlayerStats.xp));
        Assert.Equal(Amounts.Limit, Profile.GetPlayerTotalStats(EPlayerStats.coins_won));
    }

    [Fact]
    public void An_old_copy_in_the_preferences_moves_to_the_file_with_its_careers_put_in_order()
    {
        using var game = new TestGame();
        // The second career says kidnap but stands where murder belongs. Careers are kept by
        // position, so it is replaced and its 9 wins are not carried over. The first one has no
        // mode and is kept as it is.
        game.App.Prefs.SetString(Key, """{"name":"Asha","stats":[{"games_won":4},{"mode":"kidnap","games_won":9}]}""");

        game.Relaunch();
        // A further Init after the move must leave the profile unchanged.
        Profile.Init();
        game.Relaunch();

        Assert.False(game.App.Prefs.Has(Key));
        Assert.Equal("Asha", Profile.GetPlayerName());
        Assert.Equal([("", 4), ("murder", 0), ("kidnap", 0)], Profile.GetProfileData().stats.Select(c => (c.mode, c.games_won)));
    }

    [Fact]
    public void Careers_added_to_a_short_profile_are_not_dropped_at_the_next_start()
    {
        using var game = new TestGame();
        Profile.SetPlayerData(new() { stats = [new() { mode = "classic" }] });

        // The profile has one career, so the list must grow to reach position 2. The added careers
        // need the mode that fits their place, or the next start would replace them and lose this
        // win.
        Profile.IncreasePlayerStats(EPlayerStats.games_won, 1, 2);
        game.Relaunch();

        Assert.Equal(1, Profile.GetPlayerStats(EPlayerStats.games_won, 2));
    }

    /// <summary>
    /// The chip shows at most 16 characters, counted as a reader sees them, so the emoji is one and
    /// is not split. A longer name is cut at a blank if it has one: Bishwanat Prasadjung has 20 and
    /// keeps its first word. Control characters are dropped, tags stay literal and blanks at the
    /// ends do not count.
    /// </summary>
    [Theory]
    [InlineData("Sita Kumari", "Sita Kumari")]
    [InlineData("Bishwanat Prasadjung", "Bishwanat")]
    [InlineData(" Bishwanatprasadjung ", "Bishwanatprasadj")]
    [InlineData("<b>Ram", "<b>Ram")]
    [InlineData("", "Guest_123")]
    [InlineData("Abcdefghijklmno\U0001F600x", "Abcdefghijklmno\U0001F600")]
    [InlineData("Sita\r\nKumari\u001b[0m\0", "SitaKumari[0m")]
    public void The_chip_shows_the_name_literally_and_shortened(string name, string shown)
    {
        using var game = new TestGame();
        game.Show(ProfileChipLayout.Build(null));

        Profile.SetPlayerName(name);

        Assert.Contains(shown, game.Texts());
    }

    [Fact]
    public void A_name_stored_with_blanks_at_its_ends_is_shown_without_them()
    {
        using var game = new TestGame();
        game.App.Files.Write(Key, """{"name":" Guest248   ","stats":[]}""");

        game.Relaunch().Show(ProfileChipLayout.Build(null));

        Assert.Equal("Guest248", Profile.GetPlayerName());
        Assert.Contains("Guest248", game.Texts());
    }

    // The names as the file writes them, in JSON.
    [Theory]
    [InlineData(@"Abcdefghijklmno\uD83D\uDE00", "Abcdefghijklmno\U0001F600")]
    [InlineData(@"Abcdefghijklmnoe\u0301x", "Abcdefghijklmnoe\u0301")]
    [InlineData(@" Asha\r\nRai\n", "AshaRai")]
    [InlineData(@"\u001b[31mAsha\u0000Rai\u2028", "[31mAshaRai")]
    public void A_stored_name_is_shown_whole_and_on_one_line(string stored, string shown)
    {
        using var game = new TestGame();
        game.App.Files.Write(Key, $$"""{"name":"{{stored}}","stats":[]}""");

        game.Relaunch().Show(ProfileChipLayout.Build(null));

        // The profile may keep more than the chip shows, such as the x after the accented letter,
        // so only the beginning is compared.
        Assert.StartsWith(shown, Profile.GetPlayerName(), StringComparison.Ordinal);
        Assert.Contains(shown, game.Texts());
    }

    /// <summary>
    /// Text that is no number becomes 0 and a number that is too large becomes the limit. A
    /// negative value is usable: it stands in the profile and only its display is 0.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", "4", 0, 4, "xp \"abc\" cannot be read, so 0 is used")]
    [InlineData("610", "1e30", 610, Amounts.Limit, "games_won 1e30 lies beyond the limit, so 1000000000000000 is used")]
    [InlineData(
        "9223372036854775807", "4", Amounts.Limit, 4,
        "xp 9223372036854775807 lies beyond the limit, so 1000000000000000 is used")]
    [InlineData("-500", "-4", -500, -4, "games_won is -4, below zero. It stands, and is shown as 0")]
    public void A_stored_value_that_cannot_be_used_costs_only_itself_and_is_kept_aside(
        string xp, string won, long xpUsed, long wonUsed, string logged)
    {
        var stored = $$"""{"id":"invalid","name":"Asha Rai","avatar":"avatar-3","stats":["""
            + $$"""{"xp":{{xp}},"mode":"classic","games_won":{{won}}},{"xp":{{xp}},"mode":"murder","games_played":7},"""
            + $$"""{"xp":{{xp}},"mode":"kidnap"}]}""";
        var disk = new MemoryDisk();
        disk.WriteText($"{Key}.txt", stored);
        // With the spare holding the same text, the values cannot be restored from it.
        disk.WriteText($"{Key}.txt.spare", stored);
        using var game = new TestGame(new() { Disk = disk });

        Profile.Init();
        // Init has run a second time by now, and the message must still be there only once.
        Assert.Single(game.Log, line => line.EndsWith($"The stored profile's stats[0].{logged}.", StringComparison.Ordinal));
        game.Relaunch();

        Assert.Equal(("Asha Rai", "avatar-3"), (Profile.GetPlayerName(), Profile.GetProfileData().avatar));
        // The 7 comes from the stored field games_played, which holds the statistic games_started.
        // It shows that the damage in one value leaves its neighbours alone.
        Assert.Equal(
            (xpUsed, wonUsed, 7),
            (Profile.GetPlayerStats(EPlayerStats.xp, 0), Profile.GetPlayerStats(EPlayerStats.games_won, 0),
                Profile.GetPlayerStats(EPlayerStats.games_started, 1)));
        var isBelowZero = xpUsed < 0;
        // Only a replaced value causes a copy to be kept, so the negative case leaves none. The
        // relaunch must not make a second copy.
        Assert.Equal(isBelowZero ? null : stored, disk.ReadText($"{Key}.txt.damaged-1"));
        Assert.False(disk.Exists($"{Key}.txt.damaged-2"));
    }

    [Fact]
    public void An_old_copy_in_the_preferences_with_a_value_that_cannot_be_used_is_kept_aside()
    {
        const string Stored = """{"name":"Asha","stats":[{"xp":"abc","games_won":4}]}""";
        using var game = new TestGame();
        game.App.Prefs.SetString(Key, Stored);

        game.Relaunch();
        Profile.Init();
        game.Relaunch();

        Assert.Equal(("Asha", 4), (Profile.GetPlayerName(), Profile.GetPlayerStats(EPlayerStats.games_won, 0)));
        // The old text came from the preferences, so its copy is kept there too, unchanged by the
        // further Init and relaunch.
        Assert.Equal(Stored, game.App.Prefs.GetString(Key + ".damaged-1"));
    }

    [Fact]
    public void The_level_of_experience_at_the_limit_is_shortened_beside_the_name()
    {
        using var game = new TestGame();
        game.App.Files.Write(Key, """{"name":"Asha Rai","stats":[{"xp":9223372036854775807}]}""");

        game.Relaunch().Show(ProfileChipLayout.Build(null));

        // The stored experience is first cut to the limit of 1,000,000,000,000,000. Beyond the
        // 802,370 points where level 101 starts, this holds 42,229,729,695 full levels of 23,680,
        // which added to 101 give the number here.
        Assert.Equal(42_229_729_796, Profile.GetPlayerTotalStats(EPlayerStats.level));
        Assert.Equal(["Asha Rai", "Lv", "42.2B"], game.Wait(1).Texts().Take(3));
    }

    [Fact]
    public void The_chip_follows_the_level_and_the_progress_inside_it()
    {
        using var game = new TestGame();
        var chip = game.Show(ProfileChipLayout.Build(null));

        Profile.IncreasePlayerStats(EPlayerStats.xp, 50);
        // An update for another statistic must not disturb the chip. Level 3 starts at 40 points
        // and spans 40, so 50 points fill a quarter of the bar.
        chip.GetAll<PlayerStatsUpdater>().Single().UpdateValue("games_won", 9);

        Assert.Contains("3", game.Wait(0.5f).Texts());
        Assert.Equal(0.25f, game.Visible().OfType<ProgressBar>().Single().Value);
    }

    [Fact]
    public void The_statistics_panel_lists_each_mode_and_the_total()
    {
        using var game = new TestGame();
        Profile.IncreasePlayerStats(EPlayerStats.games_started, 12, 0);
        Profile.IncreasePlayerStats(EPlayerStats.games_started, 3, 1);
        Profile.IncreasePlayerStats(EPlayerStats.game_declared, 2, 2);
        Profile.IncreasePlayerStats(EPlayerStats.coins_won, 25_000, 1);

        game.Show(StatisticsLayout.Build()).Open();

        Assert.Contains(
            "Games played|12|3|0|15|Declared|0|0|2|2|Coins won|0|25K|0|25K|Your coins|0",
            string.Join('|', game.Wait(0.5f).Texts()));
    }
}
