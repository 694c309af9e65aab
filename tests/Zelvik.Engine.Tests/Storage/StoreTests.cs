/*
 * Checks that a Store saves each frame as a whole, whatever the disk does, and that it recovers
 * from damaged files; two further tests cover the log file. Most tests start from
 * DiskWithSavedRound, change it with TakeLoss, commit, then open a second Store on the same disk
 * and compare StateOf. FailingDisk stops the changes at a chosen step, and ForgetfulDisk collects
 * what a power cut could leave. Stores made by Open write within Commit, so the steps can be
 * counted; the folder test alone writes in the background.
 */
using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests.Storage;

public sealed class StoreTests
{
    /// <summary>
    /// The parts are coins, round, career and name, as StateOf joins them. A file that does not
    /// exist leaves its part empty.
    /// </summary>
    private const string Before = "100|saved round||Asha";
    private const string After = "60||1 lost|Asha";

    private readonly List<string> _reports = [];

    [Fact]
    public void A_frame_cut_off_at_any_step_reopens_wholly_old_or_wholly_new_even_if_the_recovery_is_cut_off_too()
    {
        var outcomes = new List<string>();
        foreach (var (disk, store, _) in LossesFailingAtEachStep())
        {
            // A copy is opened because opening may repair the disk, and the loop below needs the
            // disk as the failure left it.
            var outcome = StateOf(Open(disk.Copy()));
            outcomes.Add(outcome);
            for (var recoverySteps = 0; recoverySteps < 12; recoverySteps++)
            {
                var again = disk.Copy();
                // The recovery itself is cut off after so many changes. Whether Open throws here
                // does not matter; what counts is that the next opening on a working disk reaches
                // the same outcome.
                Record.Exception(() => Open(new FailingDisk(again, recoverySteps)));
                Assert.Equal(outcome, StateOf(Open(again)));
                Assert.DoesNotContain(again.List(), name => name.Contains("commit"));
            }
            // The store that failed to write still answers with the new values from memory.
            Assert.Equal(After, StateOf(store));
        }

        // Runs of equal outcomes shrink to one entry, so old, old, new, new becomes old, new. A
        // step that fell back to the old state after a new one would add a third entry.
        Assert.Equal([Before, After], outcomes.Where((outcome, i) => i == 0 || outcome != outcomes[i - 1]));
        Assert.DoesNotContain(_reports, report => report.Contains("set aside"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_kept_and_tried_again_with_later_frames()
    {
        foreach (var (disk, store, failing) in LossesFailingAtEachStep())
        {
            store.Prefs.SetString("name", "Bina");
            store.Commit();
            for (var steps = 0; store.IsFailing; steps++)
            {
                // While the retries fail, the disk may hold the old state, the first frame or both
                // frames, but no mixture such as 100 coins with the name Bina.
                Assert.Contains(StateOf(Open(disk.Copy())), new[] { Before, After, "60||1 lost|Bina" });
                // Each retry gets one more change than the last, so it is cut off at every step
                // until one commit gets through.
                failing.ChangesLeft = steps;
                store.Commit();
            }

            Assert.Equal("60||1 lost|Bina", StateOf(Open(disk)));
            // However many commits failed, there is one report. The openings above share the same
            // list, so they must have reported nothing either.
            Assert.Contains("The disk is full.", Assert.Single(_reports));
            _reports.Clear();
        }
    }

    [Fact]
    public void A_write_that_fails_before_its_mark_takes_its_copies_back_and_one_that_fails_after_is_finished_at_the_next_start()
    {
        var outcomes = new List<string>();
        for (var steps = 0; ; steps++)
        {
            var disk = DiskWithSavedRound();
            var forgetful = new ForgetfulDisk(disk);
            // One change fails and the disk then works again, so the store can clean up within the
            // same commit. The forgetful disk lies beneath and also sees the changes that take
            // copies back.
            var store = Open(new FailingDisk(forgetful, steps) { FailuresLeft = 1 });
            TakeLoss(store);
            store.Commit();
            if (!store.IsFailing)
            {
                break;
            }

            // The file named "commit" decides the outcome. With it, the next start finishes the
            // frame; without it, the frame counts as not written and no .uncommitted copy may
            // remain.
            var isMarked = disk.Exists("commit");
            Assert.True(isMarked || !disk.List().Any(IsCopy), $"A failure at step {steps} left {string.Join(", ", disk.List())}");
            outcomes.Add($"{(isMarked ? "marked" : "unmarked")}: {StateOf(Open(disk.Copy()))}");

            store.Commit();
            Assert.Equal(After, StateOf(Open(disk.Copy())));
            Assert.DoesNotContain(disk.List(), name => IsCopy(name) || name == "commit");
            Assert.All(forgetful.Remains, remains => Assert.Contains(StateOf(Open(remains)), new[] { Before, After }));
        }

        Assert.Equal([$"unmarked: {Before}", $"marked: {After}"], outcomes.Distinct());

        static bool IsCopy(string name) => name.EndsWith(".uncommitted", StringComparison.Ordinal);
    }

    [Fact]
    public void A_power_cut_that_loses_any_unflushed_changes_leaves_the_state_at_the_end_of_some_frame()
    {
        var disk = new ForgetfulDisk(DiskWithSavedRound());
        var store = Open(disk);
        TakeLoss(store);
        store.Commit();
        store.Prefs.SetInt("coins", 20);
        store.Files.Write("career", "2 lost");
        store.Commit();

        // Three states in this order are allowed for every combination of lost changes. A mixture
        // of the frames, such as 20 coins with "1 lost", would appear as a fourth.
        Assert.Equal([Before, After, "20||2 lost|Asha"], disk.Remains.Select(remains => StateOf(Open(remains))).Distinct());
    }

    [Fact]
    public void Closing_outlasts_a_brief_failure_and_a_file_in_use_is_read_from_its_spare()
    {
        var disk = DiskWithSavedRound();
        // Three changes succeed, the next four fail, and then the disk works. No Commit is called,
        // so Dispose must write the frame itself and keep trying past the failures.
        using (var store = Open(new FailingDisk(disk, changesLeft: 3) { FailuresLeft = 4 }))
        {
            TakeLoss(store);
        }

        // Reading career.txt throws here, so the new content must already be in its spare as well.
        Assert.Equal(After, StateOf(Open(new FailingDisk(disk, int.MaxValue) { Locked = "career.txt" })));
    }

    [Fact]
    public void A_line_told_once_stored_waits_as_long_as_the_disk_refuses_its_frame()
    {
        var disk = DiskWithSavedRound();
        var failing = new FailingDisk(disk, changesLeft: 0);
        var store = Open(failing);
        store.Prefs.SetInt("coins", 20);
        store.ReportOnceStored("20 coins stored");
        store.Commit();
        store.Commit();

        // Two commits were refused but one failure is reported, and the promised line is not among
        // the reports yet.
        Assert.Equal(["Saving failed"], _reports.Select(report => report.Split(" and ")[0]));
        // With no failures left the disk accepts changes again, although ChangesLeft has long run
        // out.
        failing.FailuresLeft = 0;
        store.Commit();
        store.Commit();

        Assert.Equal("20 coins stored", Assert.Single(_reports, report => !report.StartsWith("Saving failed")));
        Assert.Equal(20, Open(disk).Prefs.GetInt("coins"));
    }

    [Fact]
    public void Nothing_is_written_before_the_commit_or_when_nothing_changed()
    {
        var disk = DiskWithSavedRound();
        // Any attempt to write would fail and be reported, so an empty list of reports proves that
        // none was made. The store is not disposed, because that would commit the loss.
        var store = Open(new FailingDisk(disk, changesLeft: 0));
        store.Prefs.SetInt("coins", 100);
        store.Prefs.Delete("absent");
        store.Commit();
        TakeLoss(store);

        Assert.Empty(_reports);
        Assert.Equal(Before, StateOf(Open(disk)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\":12")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_its_last_good_copy_used(string damage)
    {
        var disk = DiskWithSavedRound();
        using (var first = Open(disk))
        {
            first.Files.Write("purse", Json.Write(new Purse(1200)));
        }

        // The second round damages the files again, which works only if the first round restored a
        // good file and kept a good spare. It also shows that the number in the damaged name goes
        // up.
        for (var time = 1; time <= 2; time++)
        {
            disk.WriteText("purse.txt", damage);
            disk.WriteText("preferences.json", damage);
            using (var store = Open(disk))
            {
                Assert.Equal(new Purse(1200), store.Files.ReadJson<Purse>("purse"));
                Assert.Equal(Before, StateOf(store));
            }
            Assert.Equal(damage, disk.ReadText($"purse.txt.damaged-{time}"));
            Assert.Equal(damage, disk.ReadText($"preferences.json.damaged-{time}"));
            Assert.Equal("{\"Coins\":1200}", disk.ReadText("purse.txt"));
        }
        // Two damaged files in each of two rounds make four reports.
        Assert.Equal(4, _reports.Count);
    }

    [Fact]
    public void With_no_good_copy_both_are_set_aside_and_the_file_is_missing()
    {
        var disk = new MemoryDisk();
        // These bytes are not valid UTF-8, so the file fails as text before its JSON is looked at.
        disk.Write("purse.txt", [0xFF, 0xFE, 0xFD]);
        disk.WriteText("purse.txt.spare", "garbage");
        using (var store = Open(disk))
        {
            Assert.Null(store.Files.ReadJson<Purse>("purse"));
        }

        Assert.Equal(["purse.txt.damaged-1", "purse.txt.damaged-2"], disk.List());
    }

    /// <summary>
    /// A preference is stored as its type, a colon and its value. The cases are an int and a long
    /// beyond their range, a float that is no number, and a type that does not exist.
    /// </summary>
    [Theory]
    [InlineData("Int:99999999999")]
    [InlineData("Long:9223372036854775808")]
    [InlineData("Float:many")]
    [InlineData("Number:7")]
    public void A_value_that_cannot_be_read_costs_no_other_and_is_kept_as_it_was(string unreadable)
    {
        var disk = new MemoryDisk();
        var text = $$"""{"coins": "{{unreadable}}", "name": "String:Asha"}""";
        disk.WriteText("preferences.json", text);
        // The spare holds the same text, so falling back to it cannot bring the value back.
        disk.WriteText("preferences.json.spare", text);

        using (var store = Open(disk))
        {
            Assert.Equal((0, "Asha"), (store.Prefs.GetInt("coins"), store.Prefs.GetString("name")));
            Assert.Equal(unreadable, store.Prefs.GetString("coins.damaged-1"));
        }
        Open(disk).Dispose();

        // The reports are counted after the second opening, so that one must find nothing left to
        // complain about.
        Assert.Contains($"a value of coins that cannot be read, so it is kept as coins.damaged-1: {unreadable}", _reports[^1]);
        Assert.Equal(2, _reports.Count);
        Assert.Equal(["preferences.json", "preferences.json.damaged-1", "preferences.json.spare"], disk.List());
        Assert.Equal(text, disk.ReadText("preferences.json.damaged-1"));
    }

    [Fact]
    public void Preferences_keep_their_type_and_exact_value()
    {
        var disk = new MemoryDisk();
        using (var first = Open(disk))
        {
            first.Prefs.SetString("int", "replaced");
            first.Prefs.SetInt("int", -7);
            first.Prefs.SetLong("long", long.MaxValue);
            first.Prefs.SetFloat("float", 0.1f);
            first.Prefs.SetFloat("endless", float.PositiveInfinity);
            // This text looks like a stored int, yet it must come back as the string it is.
            first.Prefs.SetString("text", "Int:\"नमस्ते\"\n");
            // Half a surrogate pair has no valid UTF-8 form. It must not keep the other values
            // from being stored.
            first.Prefs.SetString("half a character", "\ud83d");
        }

        var prefs = Open(disk).Prefs;
        Assert.Equal((-7, long.MaxValue, 0.1f), (prefs.GetInt("int"), prefs.GetLong("long"), prefs.GetFloat("float")));
        Assert.Equal((float.PositiveInfinity, "Int:\"नमस्ते\"\n"), (prefs.GetFloat("endless"), prefs.GetString("text")));
        // Asking for another type gives the caller's default; the stored -7 is not converted.
        Assert.Equal((5L, 5f, "none"), (prefs.GetLong("int", 5), prefs.GetFloat("int", 5), prefs.GetString("int", "none")));
        Assert.Equal((PreferenceType.Long, PreferenceType.None), (prefs.TypeOf("long"), prefs.TypeOf("absent")));
    }

    [Fact]
    public void Background_writes_reach_a_real_folder_in_order_and_no_key_leads_out_of_it()
    {
        var parent = Directory.CreateTempSubdirectory();
        var disk = new FolderDisk(Path.Combine(parent.FullName, "data"));
        string[] keys = ["../out", "..\\out", Path.Combine(parent.FullName, "rooted"), "a\nb", ".."];
        // Leaving this block must wait for the background writes, because the disk is reopened
        // right after it and frame 200 is expected.
        using (var store = new Store(disk, _reports.Add, writeInBackground: true))
        {
            Array.ForEach(keys, key => store.Files.Write(key, key));
            for (var frame = 1; frame <= 200; frame++)
            {
                store.Prefs.SetInt("frame", frame);
                store.Commit();
            }
        }

        var reopened = Open(disk);
        Assert.Equal(200, reopened.Prefs.GetInt("frame"));
        // Each key was written as its own content, so two keys that ended up in one file would
        // show here.
        Assert.Equal(keys, keys.Select(key => reopened.Files.Read(key)));
        Assert.Equal("data", Assert.Single(parent.GetFileSystemInfos()).Name);
        parent.Delete(recursive: true);
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_its_bound()
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "game.log");
        var log = new BoundedLogFile(path, maxBytes: 100);
        for (var line = 1; line <= 100; line++)
        {
            log.Append($"line {line}");
        }

        Assert.Equal("line 100", File.ReadLines(path).Last());
        // The hundred lines come to about 800 bytes, so old ones must have been dropped. The sum
        // covers every file in the folder, not just the current one.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 100, 220);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("short", "short")]
    [InlineData("ten chars!", "ten chars!")]
    [InlineData("eleven char", "eleven cha [cut: the line held 11 characters]")]
    [InlineData("a long line of text", "a long lin [cut: the line held 19 characters]")]
    [InlineData("nine char\U0001F0A1", "nine char [cut: the line held 11 characters]")]
    public void A_log_keeps_no_more_of_a_line_than_its_limit_and_says_so(string line, string kept)
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "game.log");
        var log = new BoundedLogFile(path, lineLimit: 10);

        log.Append(line);
        log.Append("next");

        Assert.Equal([kept, "next"], File.ReadAllLines(path));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Yields one failed commit for each step at which the disk can stop, and ends when a commit
    /// needs no more changes than it was given. Each turn has a fresh disk, which goes on refusing
    /// changes until the caller raises ChangesLeft.
    /// </summary>
    private IEnumerable<(MemoryDisk Disk, Store Store, FailingDisk Failing)> LossesFailingAtEachStep()
    {
        for (var steps = 0; ; steps++)
        {
            var disk = DiskWithSavedRound();
            var failing = new FailingDisk(disk, steps);
            var store = Open(failing);
            TakeLoss(store);
            store.Commit();
            if (!store.IsFailing)
            {
                // Guards against a loop that ends early and leaves the callers with nothing to
                // check: at least six steps must have failed.
                Assert.True(steps > 5);
                yield break;
            }
            yield return (disk, store, failing);
        }
    }

    private Store Open(IDisk disk) => new(disk, _reports.Add, writeInBackground: false);

    private MemoryDisk DiskWithSavedRound()
    {
        var disk = new MemoryDisk();
        // Disposing commits, so the round is on the disk by the time the caller gets it.
        using var store = Open(disk);
        store.Prefs.SetInt("coins", 100);
        store.Prefs.SetString("name", "Asha");
        store.Files.Write("round", "saved round");
        return disk;
    }

    /// <summary>
    /// Changes a preference, deletes a file and creates another in one frame, so a frame written in
    /// part shows in StateOf. Committing is left to the caller.
    /// </summary>
    private static void TakeLoss(Store store)
    {
        store.Prefs.SetInt("coins", 60);
        store.Files.Delete("round");
        store.Files.Write("career", "1 lost");
    }

    private static string StateOf(Store store) =>
        $"{store.Prefs.GetInt("coins")}|{store.Files.Read("round")}|{store.Files.Read("career")}|{store.Prefs.GetString("name")}";

    internal sealed record Purse(int Coins);
}
