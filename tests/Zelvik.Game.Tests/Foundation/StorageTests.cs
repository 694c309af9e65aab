/*
 * Checks how records, lists, tables and files are written, read back and recovered when their text
 * is damaged or the disk is full. Most tests save through a helper, spoil the stored text or
 * relaunch, and load again. Values are compared with the shared Items, which works because Item is
 * a record and equal by content. Damage to a file is planted on the test disk after Quit, so that
 * the next launch meets it.
 */
using System.Text.Json;

namespace Zelvik.Game.Tests.Foundation;

public sealed class StorageTests : IDisposable
{
    private static readonly Item[] Items = [new("tea", 2), new("momo", 8)];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Arrays_are_stored_wrapped_or_bare()
    {
        Assert.Equal("""{"Items":[{"name":"tea","count":2},{"name":"momo","count":8}]}""", JsonHelper.ToJson(Items));
        Assert.Equal(Items, JsonHelper.FromJsonWithObject<Item>(JsonHelper.ToJson(Items, prettyPrint: true)));
        // Enum values are written as numbers, Monday being 1 and Tuesday 2, and the array has no
        // Items wrapper.
        Assert.Equal("[1,2]", JsonHelper.ToJsonForNonClassArray([DayOfWeek.Monday, DayOfWeek.Tuesday]));
        // A null entry is left out of the result, whereas text that is cut off throws.
        Assert.Equal(["a"], JsonHelper.FromJson<string>("""["a",null]"""));
        Assert.Throws<JsonException>(() => JsonHelper.FromJson<int>("[1,"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"name":"secret""")]
    public void A_missing_or_damaged_record_gives_the_default_and_is_not_logged(string stored)
    {
        // SaveString puts the raw text in place, so the readers meet an empty value, a JSON null,
        // an array of the wrong content and a cut-off object. The last one holds a marker word
        // that would show up if the record's text were logged.
        LocalData.SaveString("key", stored);

        Assert.Same(Items[0], LocalData.GetObject("key", Items[0]));
        Assert.Empty(LocalData.GetList<Item>("key"));
        Assert.DoesNotContain(_game.Log, line => line.Contains("secret"));
    }

    [Fact]
    public void A_cut_off_file_is_replaced_by_its_last_good_copy()
    {
        var file = new FileAccessorElement<Item>();
        file.SaveArray(Items, "pantry");
        _game.Quit().Setup.Disk.WriteText("pantry.txt", """{"Items":[{"na""");
        _game.Relaunch();

        Assert.Equal(Items, file.LoadList("pantry"));

        // Deleting has to take the good copy along too, or the relaunch would bring the list back.
        FileCRUD.DeleteFile("pantry");
        _game.Relaunch();
        Assert.Null(FileCRUD.LoadFromFile("pantry"));
        Assert.Null(file.LoadArray("pantry"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_data_folder()
    {
        // Nullable, so that a callback that never comes fails the check just as a reported failure
        // does.
        bool? saved = null;
        FileCRUD.SaveToFile("text", "../up", success => saved = success);
        _game.Relaunch();

        Assert.True(saved);
        Assert.Equal("text", FileCRUD.LoadFromFile("../up"));
        Assert.DoesNotContain(_game.Setup.Disk.List(), name => name.Contains('/'));
    }

    [Fact]
    public void While_the_disk_is_full_every_scene_says_that_progress_is_not_saved_until_a_save_succeeds()
    {
        var disk = new FillingDisk(new MemoryDisk());
        using var game = TestGame.InLobby(setup: new() { Host = options => options with { Disk = disk } });
        Assert.False(game.Wait(1).Shows(SavingNotice.Text));

        disk.IsFull = true;
        game.Tap("Kidnap").Step();
        Assert.True(game.Shows(SavingNotice.Text));
        Assert.True(game.EnterCity(stake: 10).Shows(SavingNotice.Text));
        // A failed save may not leave its .uncommitted file behind.
        Assert.DoesNotContain(disk.List(), name => name.EndsWith(".uncommitted", StringComparison.Ordinal));

        disk.IsFull = false;
        // Nothing is tapped here, so the save has to be tried again by itself for the notice to go
        // within two steps.
        Assert.False(game.Step(2).Shows(SavingNotice.Text));
    }

    [Fact]
    public void A_table_keeps_its_good_entries_when_one_cannot_be_read()
    {
        DataSaveHelper.SaveDictionaryToFile(Items.ToDictionary(item => item.name), "table");
        var texts = DataSaveHelper.LoadDataToHashtable("table")!;
        // Each value is kept as its own text, so one can be broken alone. Its key stays in the
        // table with null as its value.
        texts["momo"] = "{broken";
        DataSaveHelper.SaveHashTableToFile(texts, "table");

        var table = DataSaveHelper.LoadDataToDictionary<Item>("table")!;

        Assert.Equal(Items[0], table["tea"]);
        Assert.Null(table["momo"]);
    }

    [Fact]
    public void A_record_is_cast_by_its_member_names()
    {
        var error = CastHelper<Refusal, APIServerErrorDto>.ToSecondClass(new(404, "Not found", ["id"]));

        Assert.Equal(("Not found", "id"), (error.message, error.errors.Single()));
    }

    [Fact]
    public void An_array_gains_a_last_element_and_loses_a_first_occurrence()
    {
        string[]? menu = ["tea", "momo"];

        ArrayHelper<string>.Add(ref menu, "tea");
        // Adding null changes nothing. The array is then tea, momo, tea, and removing tea takes
        // the first one only.
        ArrayHelper<string>.Add(ref menu, null);
        ArrayHelper<string>.Remove(ref menu, "tea");

        Assert.Equal(["momo", "tea"], menu!);
    }

    public sealed record Refusal(int status, string message, string[] errors);

    public sealed record Item(string name, int count);
}
