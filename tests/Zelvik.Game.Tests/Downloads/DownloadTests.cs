/*
 * Follows cities, emojis and pictures from the asset delivery to the events, caches and cards that
 * use them. Some tests let the shipped assets load. Others put a HeldDelivery into GameServices,
 * so that a load ends only when the test calls Succeed or Fail, and a Step afterwards lets the
 * game notice. The remaining ones fill a downloads folder as an earlier run would have left it and
 * start the game with a manifest address that does not answer, which makes it fall back on those
 * kept files.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zelvik.Game.Downloads;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Cities;
using Zelvik.Services;
using Zelvik.Services.AssetDelivery;

namespace Zelvik.Game.Tests.Downloads;

public sealed class DownloadTests
{
    [Fact]
    public void TheShippedListsArriveWithTheirPicturesAndAreThenAnnouncedAtOnce()
    {
        // The wait lets the game's own loads finish. No time passes after the two calls below, so
        // the lists must be announced within the calls themselves.
        using var game = new TestGame().Wait(0.3f);
        List<CityCardData>? cities = null;
        List<EmojiDataGameObject>? emojis = null;
        AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, list => cities = list);
        AssetDeliveryDownloader.OnEmojiListDownloaded.Subscribe(game.App, list => emojis = list);

        game.Find<AssetDeliveryDownloader>().DownloadCities();
        game.Find<AssetDeliveryDownloader>().DownloadEmojiItems();

        // The shipped list needs one city for each entry of the default coinsPerPoint.
        Assert.Equal(new GameLocationsData().coinsPerPoint.Count, cities!.Count);
        Assert.All(cities, city => Assert.NotNull(city.Art));
        Assert.All(emojis!, emoji => Assert.NotNull(emoji.emojiPreviewImage));
    }

    [Fact]
    public void AFailedCityDownloadIsAnnouncedLetsTheEmojisGoOnAndCanBeTriedAgain()
    {
        var delivery = new HeldDelivery();
        // Prepare installs the delivery early enough to catch the cities load that the game starts
        // by itself.
        using var game = new TestGame(new() { Prepare = _ => GameServices.Current.Assets = delivery }).Step();
        var downloader = game.Find<AssetDeliveryDownloader>();
        var announced = new List<List<CityCardData>?>();
        AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, announced.Add);
        downloader.DownloadCities();

        // Single also proves that the request above joined the load under way and started no
        // second one.
        delivery.Loads.Single().Operation.Fail("Cut off");
        game.Step();
        downloader.DownloadCities();

        // The failure is announced as null, once. The retry is still pending, so it has announced
        // nothing. The order of the keys shows that the emojis wait for the cities to end, even in
        // failure.
        Assert.Equal([null], announced);
        Assert.Equal(["cities", "emojis", "cities"], delivery.Loads.Select(load => load.Key));
    }

    [Fact]
    public void EachFailureOfADownloadIsLoggedOnceHoweverOftenItIsTriedAgain()
    {
        var delivery = new HeldDelivery();
        using var game = new TestGame(new() { Prepare = _ => GameServices.Current.Assets = delivery }).Step();
        var downloader = game.Find<AssetDeliveryDownloader>();

        // The last "Cut off" comes after a different reason and still adds no line, so the reasons
        // already logged must be remembered beyond the latest one.
        foreach (var reason in (string[])["Cut off", "Cut off", "Too large", "Cut off"])
        {
            // Each retry adds another cities load, and only the newest one is still open.
            delivery.Loads.Last(load => load.Key == "cities").Operation.Fail(reason);
            game.Step();
            downloader.DownloadCities();
        }

        Assert.Equal(
            ["The download of \"cities\" failed: Cut off", "The download of \"cities\" failed: Too large"],
            game.Log.Where(line => line.Contains("download of")));
    }

    [Fact]
    public void TwoRequestsForOnePictureShareALoadWhichReplacesTheCataloguesPicture()
    {
        // The game's own loads have to finish before the swap, or they would appear among the held
        // ones and Single below would fail.
        using var game = new TestGame().Wait(0.3f);
        var delivery = new HeldDelivery();
        GameServices.Current.Assets = delivery;
        var (records, heard) = (new List<DownloadProgressData>(), new List<string>());
        foreach (var name in (string[])["first", "second"])
        {
            game.Find<AssetDeliveryDownloader>().DownloadHighQualitySpriteWithProgress("coin", records.Add, _ => heard.Add(name));
        }

        // The callback of the second caller is not called, as the expected list shows. A later
        // caller learns of the end through the record it was handed.
        records[1].OnDownloadComplete.Subscribe(game.App, _ => heard.Add("record"));
        var load = delivery.Loads.Single().Operation;
        load.Progress = 0.5f;
        game.Step();
        Assert.Equal(0.5f, records[1].ProgressValue);

        // A gift is delivered under the key of the coin, so the file name tells whether the
        // catalogue's picture was really replaced.
        load.Succeed(new DeliveredAsset("coin", Assets.PathOf("art/icons/gift.svg"), new Dictionary<string, string>()));
        game.Step();

        Assert.Equal(["first", "record"], heard);
        Assert.Contains("Download progress: 50%", game.Log);
        Assert.Equal("gift.svg", Path.GetFileName(Assert.IsType<SvgArt>(Images.GetImage("coin")).Path));
    }

    /// <summary>
    /// Both calls report once per label: the count of 2 for a known label, and a single failure for
    /// an unknown one.
    /// </summary>
    [Theory]
    [InlineData("pictures", "2")]
    [InlineData("unknown", "failed")]
    public void ALabelBringsEveryAssetUnderItOrOneFailure(string label, string outcome)
    {
        using var game = new TestGame();
        var heard = new List<string>();

        AssetDeliveryTolvane.GetMultipleItems<Art>(label, list => heard.Add($"{list.Count}"), _ => heard.Add("failed"));
        AssetDeliveryTolvane.GetMultipleItemWithAddress<Art>(label, list => heard.Add($"{list.Count}"), _ => heard.Add("failed"));
        game.Wait(0.3f);

        Assert.Equal([outcome, outcome], heard);
    }

    [Fact]
    public void ASingleItemIsLoadedOnceARun()
    {
        using var game = new TestGame();
        var (loader, pictures) = (new AssetDeliveryHelper(), new List<Art?>());

        // An empty or unknown key gives null and does not throw, so the loop reaches its end and
        // four results are collected.
        game.App.Run(async () =>
        {
            foreach (var key in (string[])["coin", "coin", "", "unknown"])
            {
                pictures.Add(await loader.GetSingleItem<Art>(key));
            }
        });
        game.Wait(0.5f);

        Assert.Equal([true, true, false, false], pictures.Select(picture => picture is not null));
        // The second request for the coin returns the very same object, which shows that it was
        // not loaded anew.
        Assert.Same(pictures[0], pictures[1]);
    }

    [Fact]
    public void OnlyTheOldestHandleBeyondTheLimitIsReleased()
    {
        var cache = new HandleCache(limit: 2);
        var handles = "abcd".ToDictionary(key => key.ToString(), _ => new AssetOperation());

        cache.AddOperationHandlerToList("a", handles["a"]);
        cache.ReleaseAsyncOperation("a");
        // Adding b again does not renew its place. With b and c held, d goes beyond the limit of
        // 2, and b is still the oldest, so it is released. The entry a has already left the list
        // by then and is not among the released handles.
        Array.ForEach(["b", "c", "b", "d"], key => cache.AddOperationHandlerToList(key, handles[key]));

        Assert.Equal(["c", "d"], cache.Keys);
        Assert.Equal(["b"], handles.Where(handle => handle.Value.IsReleased).Select(handle => handle.Key));
    }

    /// <summary>A picture kept by an earlier run that is beyond every bound, and the server that sent it gone.</summary>
    [Fact]
    public void AKeptPictureThatCannotBeDrawnIsRemovedAndTheGameReachesTheLobbyWithTheShippedCities()
    {
        var data = Directory.CreateTempSubdirectory("zelvik-");
        try
        {
            // 150,000 nested groups go far beyond the depth of 32 that the refusal names.
            var picture = Kept(data, "art/town.svg", $"<svg viewBox='0 0 1 1'>{Repeat("<g>", 150_000)}</svg>");
            KeepCities(data, """{ "CitList": [{ "name": "Far Town", "picture": "art/town.svg" }] }""", picture);

            // The game is disposed at the end of the try block, so it has let go of the folder
            // before the finally block deletes it.
            using var game = new TestGame(OfflineWith(data)).ArriveInLobby();

            StepUntil(game, () => game.Log.Exists(IsRefusal));
            // The second start must get by without the removed file, and the log must still hold
            // exactly one refusal after it.
            game.Relaunch().ArriveInLobby().Wait(2);

            Assert.Contains("32 deep", Assert.Single(game.Log, IsRefusal));
            Assert.False(File.Exists(picture.Place));
            AssertTheShippedCitiesAreShown(game);
        }
        finally
        {
            data.Delete(recursive: true);
        }

        static bool IsRefusal(string line) => line.Contains("picture was refused", StringComparison.Ordinal);
    }

    /// <summary>A list kept by an earlier run whose second city names a picture that its manifest does not deliver.</summary>
    [Fact]
    public void AKeptListThatNamesAPictureItsManifestDoesNotListIsRefusedOnceAndTheLobbyShowsTheShippedCities()
    {
        var data = Directory.CreateTempSubdirectory("zelvik-");
        try
        {
            var picture = Kept(data, "art/town.svg", "<svg viewBox='0 0 1 1'><rect width='1' height='1' fill='#f00'/></svg>");
            KeepCities(data, """
                { "CitList": [
                  { "name": "Far Town", "picture": "art/town.svg" }, { "name": "Lost Town", "picture": "art/lost.svg" }] }
                """, picture);

            using var game = new TestGame(OfflineWith(data));
            var announced = new List<List<CityCardData>?>();
            // The subscription comes before the lobby, so that the failure during startup is heard
            // too.
            AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, announced.Add);
            game.ArriveInLobby();
            StepUntil(game, () => game.Log.Exists(line => line.Contains("download of \"cities\" failed", StringComparison.Ordinal)));
            // The count is taken before the retry, so the loop below waits for a new announcement
            // and is not satisfied by an old one.
            var before = announced.Count;
            game.Find<AssetDeliveryDownloader>().DownloadCities();
            StepUntil(game, () => announced.Count > before);

            // One missing picture fails the whole list: the city whose picture is present is not
            // announced either.
            Assert.All(announced, Assert.Null);
            // The download failed twice for the same reason, and the log holds it once.
            var refusal = Assert.Single(game.Log, line => line.Contains("download of \"cities\" failed", StringComparison.Ordinal));
            Assert.Contains("art/lost.svg", refusal);
            AssertTheShippedCitiesAreShown(game);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The list is wrapped in a member that nothing reads, so that it fails for its depth or size alone.</summary>
    [Theory]
    [InlineData("[", "]", 100_000)]
    [InlineData("[", "null]", 100_000)]
    [InlineData(" ", "", 1 << 20)]
    public void ADeliveredListThatIsTooDeepOrTooLargeFailsItsDownload(string opening, string closing, int times)
    {
        var delivery = new HeldDelivery();
        var file = Path.GetTempFileName();
        // The first two cases nest 100,000 lists. The third is shallow, but its 1,048,576 spaces
        // and the text around them take it beyond 1 MiB.
        File.WriteAllText(file, $$"""{ "CitList": [], "more": {{Repeat(opening, times)}}0{{Repeat(closing, times)}} }""");
        using var game = new TestGame(new() { Prepare = _ => GameServices.Current.Assets = delivery }).Step();
        var announced = new List<List<CityCardData>?>();
        AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, announced.Add);

        // The first held load is the one for the cities, because the emojis are asked for only
        // after it ends.
        delivery.Loads.First().Operation.Succeed(new DeliveredAsset("cities", file, new Dictionary<string, string>()));
        game.Step();
        // The list is read during the step, so its file can go now.
        File.Delete(file);

        Assert.Equal([null], announced);
        Assert.Single(game.Log, line => line.StartsWith("The download of \"cities\" failed:", StringComparison.Ordinal));
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    /// <summary>
    /// The manifest is asked for and the pictures are read on other threads, which a busy machine can keep waiting while many
    /// frames pass.
    /// </summary>
    private static void StepUntil(TestGame game, Func<bool> done)
    {
        // After 30 seconds this returns without an error, so each caller has to assert afterwards
        // what it was waiting for. Yielding gives the reading threads a turn between frames.
        var waited = Stopwatch.StartNew();
        while (!done() && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Step();
            Thread.Yield();
        }
    }

    /// <summary>A returning player's game, whose manifest server has gone, so that what an earlier run kept is used.</summary>
    private static TestSetup OfflineWith(DirectoryInfo data) => new()
    {
        Scene = null,
        DataFolder = data.FullName,
        Settings = new() { AssetDelivery = new() { Manifest = $"http://127.0.0.1:{ClosedPort()}/manifest.json" } },
        Prepare = _ =>
        {
            Profile.SetPlayerStats(EPlayerStats.games_started, 1);
            PrivacyPolicy.AcceptPrivacyPolicy(justUpdateAcceptValue: true);
        },
    };

    /// <summary>Keeps the list and a manifest that delivers it with the one picture.</summary>
    private static void KeepCities(DirectoryInfo data, string content, (string Place, string Fingerprint) picture)
    {
        // The kept files and the manifest lie side by side in the downloads folder, which Kept
        // creates, so it has to run before the manifest is written. The dependency is fixed in the
        // text below, so the picture must have been kept under the path art/town.svg.
        var list = Kept(data, "cities.json", content);
        File.WriteAllText(Path.Combine(data.FullName, "downloads", "manifest.json"), $$"""
            {
              "assets": [{ "key": "cities", "labels": ["lists"], "file": "cities.json", "dependencies": ["art/town.svg"] }],
              "files": { {{list.Fingerprint}}, {{picture.Fingerprint}} }
            }
            """);
    }

    private static void AssertTheShippedCitiesAreShown(TestGame game)
    {
        var shipped = Json.Read<CitiesListData>(Assets.ReadText("groups/cities.json")).CitList.Select(city => city.name);
        // The first card does not come from the city list and is left out of the comparison.
        var shown = game.Find<GameEntryCityHandler>().Cities.Skip(1).Select(city => ((StakeCard)city.Node).Title);
        Assert.Equal(shipped, shown);
        Assert.All(game.Find<GameEntryCityHandler>().Cities, city => Assert.NotNull(((StakeCard)city.Node).Picture.Art));
    }

    /// <summary>
    /// Stores the content under its checksum plus the extension of its path, and returns that place
    /// with the entry that lists the file in the manifest.
    /// </summary>
    private static (string Place, string Fingerprint) Kept(DirectoryInfo data, string path, string content)
    {
        // The checksum covers the UTF-8 bytes, while the size below counts characters. The two
        // agree as long as the content is ASCII.
        var checksum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content)));
        var place = Path.Combine(data.CreateSubdirectory("downloads").FullName, checksum + Path.GetExtension(path));
        File.WriteAllText(place, content);
        return (place, $$"""
            "{{path}}": { "size": {{content.Length}}, "sha256": "{{checksum}}" }
            """);
    }

    private static int ClosedPort()
    {
        // Port 0 lets the system choose a free port. Disposing the listener on return closes it
        // again, so a connection to that port finds nobody listening.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Has everything on the device, and leaves each load for the test to finish.</summary>
    private sealed class HeldDelivery : IAssetDelivery
    {
        /// <summary>
        /// Keeps the loads in the order they were asked for, repeats included, since the tests
        /// check both order and number.
        /// </summary>
        public List<(string Key, AssetOperation Operation)> Loads { get; } = [];

        public AssetOperation GetDownloadSize(string keyOrLabel)
        {
            // The query has already succeeded when it is returned, so only Load can keep the game
            // waiting.
            var query = new AssetOperation();
            query.Succeed();
            return query;
        }

        public AssetOperation DownloadDependencies(string keyOrLabel) => GetDownloadSize(keyOrLabel);

        public AssetOperation Load(string keyOrLabel)
        {
            // The operation is left open. Until a test ends it, the game sees a load in progress.
            Loads.Add((keyOrLabel, new AssetOperation()));
            return Loads[^1].Operation;
        }
    }
}
