/*
 * Pins down how each record type reads and writes JSON by comparing a text report with a file kept
 * beside the source. Cases pairs every format with a type and a sample text. Report reads the
 * sample, writes it back, then does the same for the spoilt copies that Spoilt derives from a
 * shortened sample. The types are known only at run time, so Read and Write reach the generic
 * methods of Json by reflection. A new format needs an entry in Cases and an expected file, which
 * a run with the environment variable set creates.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using Zelvik.Engine;
using Zelvik.Engine.Storage;
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.Foundation.Remote;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Belongings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Shell.BetTables;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Shell.Updates;
using Zelvik.Game.Shell.Wheel;
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Game.Table.Results;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Settings;

namespace Zelvik.Game.Tests.Formats;

/// <summary>
/// Every stored and remote format against what the game read and wrote when these files were made: each sample read and
/// written again, and then spoiled member by member (unknown, missing, null and mistyped). Set ZELVIK_WRITE_FORMATS=1 to
/// write the expected files anew, and read the difference before keeping it.
/// </summary>
public sealed class FormatTests : IDisposable
{
    /// <summary>
    /// Takes the place of the written value in a report when reading gave nothing.
    /// </summary>
    private const string Refused = "(refused)";

    /// <summary>
    /// Points into the source tree and not the build output, so rewritten expected files land where
    /// they are kept.
    /// </summary>
    private static readonly string Folder = Path.GetDirectoryName(Here())!;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The test runner reads this before any instance exists, so Cases has to work without _game.
    /// The names must be unique, because the test finds its format again with Single.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases().Select(format => format.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_format_reads_and_writes_as_it_did(string name)
    {
        var format = Cases().Single(format => format.Name == name);
        // A name such as "asset groups cities.json" becomes asset-groups-cities.json.txt.
        var expected = Path.Combine(Folder, "Expected", name.Replace(' ', '-') + ".txt");
        var actual = Report(format);
        // In this mode the assertion below compares the report with what has just been written, so
        // the run cannot show a difference.
        if (Environment.GetEnvironmentVariable("ZELVIK_WRITE_FORMATS") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(expected)!);
            File.WriteAllText(expected, actual);
        }

        Assert.Equal(File.ReadAllText(expected), actual);
    }

    [Fact]
    public void A_record_the_game_wrote_is_written_again_byte_for_byte()
    {
        // Only stored records are written by the game. Remote and shipped texts may be laid out in
        // ways that Write does not reproduce.
        foreach (var format in Cases().Where(format => format.Source is Source.Stored))
        {
            Assert.Equal(format.Text, Write(format.Type, Read(format.Type, format.Text)));
        }
    }

    [Fact]
    public void The_preferences_file_is_written_again_byte_for_byte()
    {
        var text = Sample("preferences.json");
        var disk = new MemoryDisk();
        disk.WriteText("preferences.json", text);
        using (var store = new Store(disk, _ => { }, writeInBackground: false))
        {
            // Setting and then deleting a spare key gives each commit a change to write, and the
            // content ends as it began.
            store.Prefs.SetInt("~", 1);
            store.Commit();
            store.Prefs.Delete("~");
            store.Commit();
        }

        Assert.Equal(text, disk.ReadText("preferences.json"));
    }

    [Fact]
    public void Every_remote_record_has_its_format()
    {
        // Values that start with neither a brace nor a bracket are plain numbers or words and need
        // no format.
        var records = RemoteData.Shipped().Where(remote => remote.value.TrimStart() is ['{' or '[', ..]).Select(remote => remote.key);

        // The key is the second word of the name, so "remote spin_wheel_data as pieces" counts for
        // spin_wheel_data. A new remote record fails here until Cases lists it.
        Assert.Empty(records.Except(Cases().Where(format => format.Source is Source.Remote).Select(format => format.Name.Split(' ')[1])));
    }

    /// <summary>
    /// Decides which tests apply: Stored is checked byte for byte, Remote counts towards the
    /// coverage of remote records, and Shipped appears in the reports only.
    /// </summary>
    private enum Source
    {
        Stored,
        Remote,
        Shipped,
    }

    private sealed record Format(string Name, Type Type, string Text, Source Source);

    private static IEnumerable<Format> Cases()
    {
        var prefs = JsonNode.Parse(Sample("preferences.json"))!.AsObject();
        // The preferences keep a text as "String:" and its content, so "String:[1,2]" yields
        // [1,2]. The prefix is cut off by length without being checked.
        Format Pref(string key, Type type, Source source = Source.Stored) =>
            new($"pref {key}", type, prefs[key]!.GetValue<string>()["String:".Length..], source);
        Format File(string name, Type type, Source source = Source.Stored) => new($"file {name}", type, Sample(name), source);
        // Single makes a key that is missing from the shipped data, or listed twice, fail at once.
        Format Remote(string key, Type type) =>
            new($"remote {key}", type, RemoteData.Shipped().Single(remote => remote.key == key).value, Source.Remote);
        Format Asset(string path, Type type) => new($"asset {path.Replace('/', ' ')}", type, Assets.ReadText(path), Source.Shipped);

        // The cached popup priority counts as Remote, which keeps it out of the byte for byte
        // check. The keys ending in _rewards_set are collected from the shipped data, so a new one
        // joins by itself and then needs only its expected file. The downloaded achievements are
        // the bare array, taken from the first member of the shipped list.
        return
        [
            Pref("KeyGameLog", typeof(GameLogs)),
            Pref("PrivacyPolicyAccepted20240923", typeof(PrivacyPolicy.PrivacyPolicyData)),
            Pref("REMOTE_CACHEreward_popup_priority", typeof(RewardPopupData), Source.Remote),
            Pref("app_open_reward_bundle_set", typeof(RewardBundleSet)),
            Pref("int_reward_bundle_set", typeof(RewardBundleSet)),
            Pref("jStringGameDatav1", typeof(GameState)),
            Pref("jStringPlayersDatav1", typeof(PlayerDataList)),
            Pref("jStringTableTermsv1", typeof(TableTerms)),
            Pref("key_owed_rewards", Wrapped(Internal("Zelvik.Game.PlayerData.Payouts.OwedList+Entry"))),
            Pref("key_saved_currency_data", typeof(string[])),
            Pref("daily_reward_collect_status", typeof(int[])),
            Pref("key_shop_granted_payments", typeof(string[])),
            Pref("key_shop_price_data_list", typeof(ShopPriceData[])),
            Pref("test_store_open_payments", typeof(Payment?[])),
            Pref("test_store_open_payments_one", typeof(Payment?[])),
            Pref("key_ingame_actions", typeof(string[])),
            File("Key_player_info_save.txt", typeof(ProfileFullData)),
            File("daily_reward_file.txt", typeof(DailyRewardsWithStreakRewards)),
            File("KEY_store_achievement_data.txt", Wrapped(typeof(AchievementData))),
            File("KEY_store_inventory_data.txt", Wrapped(typeof(InventoryData))),
            File("services.json", typeof(ServiceSettings), Source.Shipped),
            Remote("ad_networks", typeof(AdNetworks)),
            Remote("int_ad_rule_for_game_discard_v1", typeof(AdPlacementRule)),
            Remote("int_ad_rule_for_game_end_v1", typeof(AdPlacementRule)),
            Remote("int_ad_rule_for_game_start_v1", typeof(AdPlacementRule)),
            Remote("int_ad_rule_for_new_game_v1", typeof(AdPlacementRule)),
            Remote("app_open_ad_rule", typeof(AdPlacementRule)),
            Remote("app_update", typeof(UpdateData)),
            Remote("game_location_v1", typeof(GameLocationsData)),
            Remote("reward_popup_priority", typeof(RewardPopupData)),
            Remote("daily_rewards", typeof(DailyRewardsWithStreakRewards)),
            Remote("free_rewards_v2", typeof(FreeRewardsData)),
            Remote("rate_frequency_v1", typeof(RateFrequency)),
            Remote("rate_panel_data", typeof(RatePanelData)),
            Remote("level_up_rewards", typeof(LevelUpRewardsData)),
            Remote("shop_free_reward", typeof(RewardData)),
            Remote("shop_ad_reward", typeof(RewardData)),
            Remote("shop_items", typeof(List<ShopItemData>)),
            Remote("spin_wheel_data", typeof(List<SpinWheelData>)),
            Remote("spin_wheel_data", typeof(WheelPiece[])) with { Name = "remote spin_wheel_data as pieces" },
            .. RemoteData.Shipped().Where(remote => remote.key.EndsWith("_rewards_set", StringComparison.Ordinal))
                .Select(remote => Remote(remote.key, typeof(RewardBundleSetCollection))),
            new("download achievements", typeof(AchievementData[]),
                JsonNode.Parse(Assets.ReadText("data/AchievementList.json"))!.AsObject().First().Value!.ToJsonString(), Source.Shipped),
            Asset("delivery.json", Internal("Zelvik.Services.AssetDelivery.AssetManifest", "Zelvik.Services")),
            Asset("store/prices.json", typeof(List<StoreProduct>)),
            Asset("groups/cities.json", typeof(CitiesListData)),
            Asset("groups/emojis.json", typeof(EmojiDataGameObject)),
            Asset("data/AchievementList.json", typeof(AchievementList)),
            Asset("data/AvatarDataListObj.json", typeof(AvatarDataListObj)),
            Asset("data/GameTables.json", typeof(GameTables)),
            Asset("data/ImageItemList.json", typeof(ImageItemListObj)),
            Asset("data/InventoryListObj.json", typeof(InventoryDataList)),
            Asset("data/Licences.json", typeof(List<>).MakeGenericType(Internal("Zelvik.Game.Shell.Options.InfoLayout+Credit"))),
            Asset("data/TolvanePluginOfflineConfig.json", typeof(TolvanePluginOfflineConfig)),
        ];
    }

    /// <summary>
    /// For lists that are stored inside a wrapper object, not as a bare array.
    /// </summary>
    private static Type Wrapped(Type item) => typeof(JsonHelper.Wrapper<>).MakeGenericType(item);

    /// <summary>
    /// Finds types that typeof cannot name from here. A plus sign separates a nested type from its
    /// outer one, and a renamed type throws at once.
    /// </summary>
    private static Type Internal(string name, string assembly = "Zelvik.Game") =>
        Type.GetType($"{name}, {assembly}", throwOnError: true)!;

    /// <summary>What the code makes of the sample and of each spoilt copy of it.</summary>
    private static string Report(Format format)
    {
        var report = new StringBuilder();
        var value = Read(format.Type, format.Text);
        // The first sections use the full sample. Only the spoilt copies come from the shortened
        // one.
        report.Append($"== as read\n{Written(value, format.Type, indented: false)}\n");
        report.Append($"== indented\n{Written(value, format.Type, indented: true)}\n");
        // Arrays and types without a public parameterless constructor have no default section.
        if (Fresh(format.Type) is { } fresh)
        {
            report.Append($"== default\n{Written(fresh, format.Type, indented: false)}\n");
        }

        // Samples may contain comments, which this parser would otherwise reject.
        var small = JsonNode.Parse(format.Text, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip });
        Shorten(small);
        foreach (var (how, text) in Spoilt(small!))
        {
            report.Append($"== {how}\n{text}\n{Written(Read(format.Type, text), format.Type, indented: false)}\n");
        }
        return report.ToString();
    }

    /// <summary>
    /// A failed read and a read that succeeds with null look the same in the report.
    /// </summary>
    private static string Written(object? value, Type type, bool indented) => value is null ? Refused : Write(type, value, indented);

    // Lists keep two items, so that each spoilt copy stays short.
    private static void Shorten(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            // Items go from the end, so the first two stay, and the loop below does not visit the
            // removed ones.
            while (items.Count > 2)
            {
                items.RemoveAt(items.Count - 1);
            }
        }

        foreach (var child in Children(node))
        {
            Shorten(child);
        }
    }

    /// <summary>
    /// Null members and items are left out, and plain values have no children.
    /// </summary>
    private static IEnumerable<JsonNode> Children(JsonNode? node) => node switch
    {
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>(),
        JsonArray items => items.OfType<JsonNode>(),
        _ => [],
    };

    /// <summary>
    /// Yields the shortened sample, then texts that are wrong as a whole, then one copy for each
    /// change to each member. Every copy carries a single change, so a difference in the report
    /// points to one cause.
    /// </summary>
    private static IEnumerable<(string How, string Text)> Spoilt(JsonNode root)
    {
        yield return ("small", root.ToJsonString());
        // Dropping the last character leaves the outer brace or bracket open.
        yield return ("not JSON", root.ToJsonString()[..^1]);
        yield return ("null", "null");
        yield return ("empty", "");
        yield return ("a list", "[]");
        yield return ("a record", "{}");
        yield return ("a number", "7");
        yield return ("a text", "\"7\"");
        if (root is JsonObject)
        {
            var copy = root.DeepClone().AsObject();
            // Placed first and nested, so a reader has to skip a whole unknown value before it
            // meets a key it knows.
            copy.Insert(0, "unknown~", new JsonObject { ["deep"] = new JsonArray(1, null, "three") });
            yield return ("with an unknown key first", copy.ToJsonString());
        }

        // Changes go to a fresh clone. The clone is walked in the same order, so the index of a
        // member here finds its counterpart there.
        var members = Members(root).ToList();
        foreach (var (index, member) in members.Index())
        {
            foreach (var (how, change) in Changes(member))
            {
                var copy = root.DeepClone();
                change(Members(copy).ElementAt(index));
                yield return ($"{member.GetPath()} {how}", copy.ToJsonString());
            }
        }
    }

    // The first item of a list stands for them all.
    private static IEnumerable<JsonNode> Members(JsonNode node)
    {
        var children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray items => items.Take(1),
            _ => [],
        };
        // Each child comes before its own members: {"a":[{"b":1},{"b":2}],"c":3} gives a, a[0],
        // a[0].b and c.
        return children.OfType<JsonNode>().SelectMany(child => Members(child).Prepend(child));
    }

    /// <summary>
    /// Picks the changes that fit the kind of the member. The actions receive the matching node of
    /// a clone, so they must work on their argument and leave the member itself alone.
    /// </summary>
    private static IEnumerable<(string, Action<JsonNode>)> Changes(JsonNode member)
    {
        // Only a member of a record can be missing. The first item of a list gets the other
        // changes.
        if (member.Parent is JsonObject parent)
        {
            var name = member.GetPropertyName();
            yield return ("missing", node => ((JsonObject)node.Parent!).Remove(name));
        }

        yield return ("null", node => node.ReplaceWith<JsonNode?>(null));
        if (member is JsonObject)
        {
            yield return ("with an unknown key", node => ((JsonObject)node)["unknown~"] = new JsonArray(1, "two"));
            yield return ("as a list", node => node.ReplaceWith(new JsonArray()));
        }
        else if (member is JsonArray)
        {
            yield return ("as a record", node => node.ReplaceWith(new JsonObject()));
            yield return ("as a text", node => node.ReplaceWith("x"));
        }
        else if (member.GetValueKind() == System.Text.Json.JsonValueKind.String)
        {
            yield return ("as a number", node => node.ReplaceWith(7.5));
            yield return ("as a true", node => node.ReplaceWith(true));
        }
        else
        {
            // What remains here is numbers, true and false. The quoted 7 shows whether a text is
            // accepted for them.
            yield return ("as a text", node => node.ReplaceWith("7"));
            yield return ("as a list", node => node.ReplaceWith(new JsonArray(7)));
            yield return ("as a fraction", node => node.ReplaceWith(7.5));
            // 1e40 fits a double but is beyond the largest float, about 3.4e38, and beyond every
            // integer type.
            yield return ("as too large", node => node.ReplaceWith(JsonValue.Create(1e40)));
        }
    }

    private static object? Fresh(Type type)
    {
        if (type.IsArray || type.GetConstructor(Type.EmptyTypes) is null)
        {
            return null;
        }
        return Activator.CreateInstance(type);
    }

    private static object? Read(Type type, string text)
    {
        // The service settings have a loader of their own that reads from a folder, so the text
        // goes through a temporary file. Any reported error counts as a refusal, whatever the
        // loader returns.
        if (type == typeof(ServiceSettings))
        {
            var folder = Directory.CreateTempSubdirectory();
            try
            {
                System.IO.File.WriteAllText(Path.Combine(folder.FullName, ServiceSettings.FileName), text);
                string? error = null;
                var settings = ServiceSettings.Load(folder.FullName, message => error = message);
                return error is null ? settings : null;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }

        // The second slot is for the out parameter: Invoke puts the value that was read back into
        // this array.
        object?[] arguments = [text, null];
        var read = (bool)Generic(nameof(Json.TryRead), type).Invoke(null, arguments)!;
        return read ? arguments[1] : null;
    }

    private static string Write(Type type, object? value, bool indented = false) =>
        (string)Generic(nameof(Json.Write), type).Invoke(null, [value, indented])!;

    /// <summary>
    /// Single requires that Json has just one public method of each name used here. An overload of
    /// TryRead or Write would make every format fail.
    /// </summary>
    private static MethodInfo Generic(string name, Type type) =>
        typeof(Json).GetMethods().Single(method => method.Name == name).MakeGenericMethod(type);

    private static string Sample(string name) => System.IO.File.ReadAllText(Path.Combine(Folder, "Samples", name));

    /// <summary>
    /// The compiler fills in the path of the calling source file, so it has to be called from this
    /// file and without an argument.
    /// </summary>
    private static string Here([CallerFilePath] string path = "") => path;
}
