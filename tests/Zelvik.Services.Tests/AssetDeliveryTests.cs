/*
 * Checks how assets shipped with the game and assets named by a server's manifest are found,
 * downloaded, verified and kept. The constructor writes the shipped files, and LaunchWithServer
 * publishes a manifest that replaces one of them and launches the services against it. Loads
 * progress while the rig runs, so Finish drives the rig until an operation is done. Tests that
 * launch a second time reuse the data folder, which is how kept downloads are seen without a
 * server.
 */
using System.Security.Cryptography;
using System.Text;
using Zelvik.Services.AssetDelivery;

namespace Zelvik.Services.Tests;

public sealed class AssetDeliveryTests : IDisposable
{
    /// <summary>
    /// Large enough for a load to be caught half-way, and plain ASCII, so its length in characters
    /// is also its size in bytes.
    /// </summary>
    private static readonly string Picture = $"<svg viewBox='0 0 1 1'><desc>{new string('x', 300_000)}</desc></svg>";

    private readonly ServiceRig _rig = new();
    private readonly LoopbackServer _server = new();

    public AssetDeliveryTests()
    {
        _rig.WriteAsset("cities.json", "shipped cities");
        _rig.WriteAsset("emojis.json", "shipped emojis");
        _rig.WriteAsset(LocalAssetDelivery.ShippedManifest, """
            { "assets": [
              { "key": "cities", "labels": ["lists"], "file": "cities.json" },
              { "key": "emojis", "labels": ["lists"], "file": "emojis.json" }
            ] }
            """);
    }

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void ShippedAssetsAreFoundByKeyOrLabelButNeverByPath()
    {
        var assets = _rig.Launch().Assets;

        Assert.Equal(["shipped cities"], Contents(Finish(assets.Load("cities"))));
        Assert.Equal(["shipped cities", "shipped emojis"], Contents(Finish(assets.Load("lists"))));
        Assert.False(Finish(assets.Load("cities.json")).Succeeded);
    }

    [Fact]
    public void ADownloadReportsProgressAndIsThereWhenTheServerIsGone()
    {
        var assets = LaunchWithServer();
        // The 10 is the byte length of "new cities", which is downloaded along with the picture.
        Assert.Equal(Picture.Length + 10, Finish(assets.GetDownloadSize("cities")).DownloadSize);

        var load = assets.Load("cities");
        // Stops as soon as some of the data is in, to show that progress is reported before the
        // load is done.
        _rig.RunUntil(() => load.Progress > 0);
        Assert.False(load.IsDone);
        Assert.Equal(Picture, File.ReadAllText(Finish(load).Assets[0].Dependencies["art/city.svg"]));

        _server.Dispose();
        // The same settings still name the server, which no longer answers, so what loads now
        // comes from the data folder or the shipped files.
        assets = _rig.Launch(_rig.Services.Settings).Assets;
        Assert.Equal(0, Finish(assets.GetDownloadSize("cities")).DownloadSize);
        // The server's manifest lists cities alone; emojis still comes from the shipped one, so
        // the two are merged by key.
        Assert.Equal(["new cities", "shipped emojis"], Contents(Finish(assets.Load("lists"))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileThatIsCutOffOrAlteredIsNotKeptAndIsFetchedAgain(bool cutOff)
    {
        var assets = LaunchWithServer();
        // Upper case keeps the length and changes the content, so the checksum has to catch it;
        // the other case sends half of the bytes.
        _server.Serve("v1/art/city.svg", cutOff ? Picture : Picture.ToUpperInvariant(), cutOff);
        Assert.False(Finish(assets.Load("cities")).Succeeded);
        // What is still due is the picture alone: cities.json passed its check and was kept.
        Assert.Equal(Picture.Length, Finish(assets.GetDownloadSize("cities")).DownloadSize);

        _server.Serve("v1/art/city.svg", Picture);

        Assert.True(Finish(assets.Load("cities")).Succeeded);
    }

    [Theory]
    [InlineData("art/city.dll", null)]
    [InlineData("http://example.org/city.svg", null)]
    [InlineData("art/city.svg", "../../outside")]
    public void AManifestCannotBringCodeOrLeadElsewhere(string path, string? checksum)
    {
        Assert.False(Finish(LaunchWithServer(path, checksum).Load("cities")).Succeeded);
        // The manifest is refused as a whole before any file is requested, even the valid
        // cities.json.
        Assert.Equal(["v1/manifest.json"], _server.Requests);
    }

    [Fact]
    public void APictureThatCannotBeDrawnIsRemovedAndLoggedOnceAndTheShippedAssetTakesItsPlace()
    {
        // Size and checksum in the manifest match this picture, so the download itself succeeds
        // and the refusal comes from the nesting.
        var hostile = $"<svg viewBox='0 0 1 1'>{string.Concat(Enumerable.Repeat("<g>", 20_000))}</svg>";
        var assets = LaunchWithServer(picture: hostile);

        Assert.Equal(["shipped cities"], Contents(Finish(assets.Load("cities"))));
        Assert.Equal(["shipped cities", "shipped emojis"], Contents(Finish(assets.Load("lists"))));

        Assert.Contains("nests more than 32 deep", Assert.Single(_rig.Errors));
        Assert.Empty(Directory.GetFiles(Path.Combine(_rig.DataFolder, "downloads"), "*.svg"));
        // Two loads but one request: the second load does not fetch the refused picture again.
        Assert.Single(_server.Requests, request => request.EndsWith(".svg", StringComparison.Ordinal));
    }

    [Fact]
    public void AKeptManifestOfMoreThanAMegabyteIsNotRead()
    {
        Finish(LaunchWithServer().Load("cities"));
        var kept = Path.Combine(_rig.DataFolder, "downloads", "manifest.json");
        // Trailing spaces leave the JSON valid, so its size alone is the reason for passing over
        // it. With the server gone, the shipped file is the one left.
        File.AppendAllText(kept, new string(' ', 1 << 20));
        _server.Dispose();

        Assert.Equal(["shipped cities"], Contents(Finish(_rig.Launch(_rig.Services.Settings).Assets.Load("cities"))));
    }

    /// <summary>
    /// Publishes all files before launching, so the manifest never names one that is not served
    /// yet. The size is counted in characters, so a picture given here must be ASCII; a given
    /// checksum replaces the true one to make a bad manifest.
    /// </summary>
    private IAssetDelivery LaunchWithServer(string picturePath = "art/city.svg", string? checksum = null, string? picture = null)
    {
        picture ??= Picture;
        _server.Serve("v1/cities.json", "new cities");
        _server.Serve($"v1/{picturePath}", picture);
        var manifest = _server.Serve("v1/manifest.json", $$"""
            {
              "assets": [{ "key": "cities", "labels": ["lists"], "file": "cities.json", "dependencies": ["{{picturePath}}"] }],
              "files": {
                "cities.json": { "size": 10, "sha256": "{{Checksum("new cities")}}" },
                "{{picturePath}}": { "size": {{picture.Length}}, "sha256": "{{checksum ?? Checksum(picture)}}" }
              }
            }
            """);
        return _rig.Launch(new() { AssetDelivery = new() { Manifest = manifest } }).Assets;
    }

    /// <summary>
    /// Returns for a failed operation as well as a successful one, so callers check Succeeded or
    /// the assets themselves.
    /// </summary>
    private AssetOperation Finish(AssetOperation operation)
    {
        _rig.RunUntil(() => operation.IsDone);
        return operation;
    }

    private static IEnumerable<string> Contents(AssetOperation load) => load.Assets.Select(asset => File.ReadAllText(asset.File));

    private static string Checksum(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
