using Zelvik.Game.Downloads;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.Shell.Cities;
using Zelvik.Services;
using Zelvik.Services.AssetDelivery;

namespace Zelvik.Game.Tests.Downloads;

public sealed class DownloadTests
{
    [Fact]
    public void TheShippedListsArriveWithTheirPicturesAndAreThenAnnouncedAtOnce()
    {
        using var game = new TestGame().Wait(0.3f);
        List<CityCardData>? cities = null;
        List<EmojiDataGameObject>? emojis = null;
        AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, list => cities = list);
        AssetDeliveryDownloader.OnEmojiListDownloaded.Subscribe(game.App, list => emojis = list);

        game.Find<AssetDeliveryDownloader>().DownloadCities();
        game.Find<AssetDeliveryDownloader>().DownloadEmojiItems();

        Assert.Equal(new GameLocationsData().coinsPerPoint.Count, cities!.Count);
        Assert.All(cities, city => Assert.NotNull(city.Art));
        Assert.All(emojis!, emoji => Assert.NotNull(emoji.emojiPreviewImage));
    }

    [Fact]
    public void AFailedCityDownloadIsAnnouncedLetsTheEmojisGoOnAndCanBeTriedAgain()
    {
        var delivery = new HeldDelivery();
        using var game = new TestGame(new() { Prepare = _ => GameServices.Current.Assets = delivery }).Step();
        var downloader = game.Find<AssetDeliveryDownloader>();
        var announced = new List<List<CityCardData>?>();
        AssetDeliveryDownloader.OnCitiesEntryListDownloaded.Subscribe(game.App, announced.Add);
        downloader.DownloadCities();

        delivery.Loads.Single().Operation.Fail("Cut off");
        game.Step();
        downloader.DownloadCities();

        Assert.Equal([null], announced);
        Assert.Equal(["cities", "emojis", "cities"], delivery.Loads.Select(load => load.Key));
    }

    [Fact]
    public void TwoRequestsForOnePictureShareALoadWhichReplacesTheCataloguesPicture()
    {
        using var game = new TestGame().Wait(0.3f);
        var delivery = new HeldDelivery();
        GameServices.Current.Assets = delivery;
        var (records, heard) = (new List<DownloadProgressData>(), new List<string>());
        foreach (var name in (string[])["first", "second"])
        {
            game.Find<AssetDeliveryDownloader>().DownloadHighQualitySpriteWithProgress("coin", records.Add, _ => heard.Add(name));
        }

        records[1].OnDownloadComplete.Subscribe(game.App, _ => heard.Add("record"));
        var load = delivery.Loads.Single().Operation;
        load.Progress = 0.5f;
        game.Step();
        Assert.Equal(0.5f, records[1].ProgressValue);

        load.Succeed(new DeliveredAsset("coin", Assets.PathOf("art/icons/gift.svg"), new Dictionary<string, string>()));
        game.Step();

        Assert.Equal(["first", "record"], heard);
        Assert.Equal("gift.svg", Path.GetFileName(Assert.IsType<SvgArt>(Images.GetImage("coin")).Path));
    }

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

        game.App.Run(async () =>
        {
            foreach (var key in (string[])["coin", "coin", "", "unknown"])
            {
                pictures.Add(await loader.GetSingleItem<Art>(key));
            }
        });
        game.Wait(0.5f);

        Assert.Equal([true, true, false, false], pictures.Select(picture => picture is not null));
        Assert.Same(pictures[0], pictures[1]);
    }

    [Fact]
    public void OnlyTheOldestHandleBeyondTheLimitIsReleased()
    {
        var cache = new HandleCache(limit: 2);
        var handles = "abcd".ToDictionary(key => key.ToString(), _ => new AssetOperation());

        cache.AddOperationHandlerToList("a", handles["a"]);
        cache.ReleaseAsyncOperation("a");
        Array.ForEach(["b", "c", "b", "d"], key => cache.AddOperationHandlerToList(key, handles[key]));

        Assert.Equal(["c", "d"], cache.Keys);
        Assert.Equal(["b"], handles.Where(handle => handle.Value.IsReleased).Select(handle => handle.Key));
    }

    /// <summary>Has everything on the device, and leaves each load for the test to finish.</summary>
    private sealed class HeldDelivery : IAssetDelivery
    {
        public List<(string Key, AssetOperation Operation)> Loads { get; } = [];

        public AssetOperation GetDownloadSize(string keyOrLabel)
        {
            var query = new AssetOperation();
            query.Succeed();
            return query;
        }

        public AssetOperation DownloadDependencies(string keyOrLabel) => GetDownloadSize(keyOrLabel);

        public AssetOperation Load(string keyOrLabel)
        {
            Loads.Add((keyOrLabel, new AssetOperation()));
            return Loads[^1].Operation;
        }
    }
}
