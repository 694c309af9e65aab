/*
 * Answers requests for assets by key or label from two manifests, the shipped one and, where a
 * server is set up, a downloaded one. Each public method goes through Begin, which waits for the
 * remote manifest, finds the matching entries, locates their files and sets the download size,
 * then runs the step that sets the methods apart. Load goes furthest: it downloads, has the
 * downloaded pictures checked, and starts over on the same operation when one is refused. The
 * caller polls that operation throughout.
 */
using Zelvik.Engine.Storage;
using Zelvik.Services.Web;

namespace Zelvik.Services.AssetDelivery;

/// <summary>
/// Stands in for an asset-delivery service. It serves the groups shipped with the game, except for the keys that a manifest
/// at the address in the settings has: those it downloads into the data folder.
/// </summary>
public sealed class LocalAssetDelivery : IAssetDelivery
{
    public const string ShippedManifest = "delivery.json";

    private readonly ServiceContext _context;
    /// <summary>
    /// Null when the address is not secure or there is no data folder; shipped assets are then
    /// served alone.
    /// </summary>
    private readonly AssetServer? _server;
    private AssetManifest? _shipped;

    public LocalAssetDelivery(AssetDeliverySettings settings, IWebClient web, ServiceContext context)
    {
        _context = context;
        if (WebAddress.IsSecure(settings.Manifest) && context.DataFolder is { } folder)
        {
            _server = new AssetServer(
                new Uri(settings.Manifest), new AssetCache(Path.Combine(folder, "downloads")), web, context);
        }
        else if (settings.Manifest.Length > 0)
        {
            context.LogError("Assets are downloaded only from an https or loopback address, and only into a data folder.");
        }
    }

    /// <summary>
    /// Nothing is left to do here but succeed, since Begin has set DownloadSize before it calls the
    /// work.
    /// </summary>
    public AssetOperation GetDownloadSize(string keyOrLabel) =>
        Begin(keyOrLabel, new AssetOperation(), (operation, _, _) => operation.Succeed());

    public AssetOperation DownloadDependencies(string keyOrLabel) =>
        Begin(keyOrLabel, new AssetOperation(), (operation, _, files) => Download(operation, files, () => operation.Succeed()));

    public AssetOperation Load(string keyOrLabel) => Load(keyOrLabel, new AssetOperation());

    /// <summary>
    /// Downloaded pictures are read before the load succeeds. When one cannot be drawn, its asset is left out and the shipped
    /// one of that key, if there is one, is loaded in its place.
    /// </summary>
    private AssetOperation Load(string keyOrLabel, AssetOperation operation) => Begin(keyOrLabel, operation, (_, assets, files) =>
        Download(operation, files, () => Check(files, verdict =>
        {
            if (verdict is null)
            {
                operation.Succeed(assets);
            }
            else if (verdict.Refused is not null)
            {
                // The server now remembers the refused picture, so Find skips its entry and the
                // shipped one of that key can take its place. Each round rules out at least one
                // more downloaded entry, so the repetition ends. With no entry left, the operation
                // fails as for an unknown name.
                Load(keyOrLabel, operation);
            }
            else
            {
                operation.Fail(verdict.Reason);
            }
        })));

    private void Check(List<AssetFile> files, Action<PictureVerdict?> done)
    {
        // Shipped files have no source and are not checked.
        List<string> pictures = [.. files.Where(file => file.Source is not null).Select(file => file.Place)
            .Where(place => Path.GetExtension(place) == ".svg")];
        if (_server is null || pictures.Count == 0)
        {
            done(null);
            return;
        }

        _server.Check(pictures, done);
    }

    private AssetOperation Begin(
        string keyOrLabel, AssetOperation operation, Action<AssetOperation, List<DeliveredAsset>, List<AssetFile>> work)
    {
        // Posted even when the manifest is at hand, so the caller holds the operation before it
        // can end.
        _context.Mailbox.Post(() => GetRemoteManifest(remote =>
        {
            var found = Find(keyOrLabel, remote);
            if (found.Count == 0)
            {
                operation.Fail($"No asset has the key or label \"{keyOrLabel}\".");
                return;
            }

            var files = found.SelectMany(asset => asset.Files).ToList();
            // When no file is bad, Find returns a default pair whose key is null, so the pattern
            // does not match.
            if (files.Find(file => file.Value is null).Key is { } badPath)
            {
                operation.Fail($"The manifest names a file that cannot be delivered: {badPath}");
                return;
            }

            // Assets may share a file, which must be counted and fetched once.
            var needed = files.Select(file => file.Value!).DistinctBy(file => file.Place).ToList();
            // Sizes come from the manifest and Sum throws on overflow, so each is capped: two
            // entries of long.MaxValue add up to 4294967294 instead of throwing.
            operation.DownloadSize = needed.Where(file => file.IsMissing).Sum(file => Math.Min(file.Size, int.MaxValue));
            work(operation, found.ConvertAll(asset => asset.Deliver()), needed);
        }));
        return operation;
    }

    private void GetRemoteManifest(Action<AssetManifest> done)
    {
        if (_server is null)
        {
            done(new AssetManifest());
            return;
        }

        _server.GetManifest(done);
    }

    private List<Located> Find(string keyOrLabel, AssetManifest remote)
    {
        _shipped ??= _context.FindAsset(ShippedManifest) is { } file ? Json.Read<AssetManifest>(DeliveredText.Read(file)) : new();
        // Without a server the remote manifest is empty, so neither lambda runs and the
        // null-forgiving marks hold.
        var downloadable = remote.assets.Where(entry => !_server!.HasRefused(remote, entry))
            .Select(entry => new Located(entry, path => _server!.Locate(remote, path)));
        var shipped = _shipped.assets.Select(entry => new Located(entry, LocateShipped));
        // DistinctBy keeps the first of each key, so downloadable entries must come before shipped
        // ones. Names are matched afterwards: if the remote "a" lacks a label that the shipped "a"
        // has, asking for that label does not bring the shipped one back.
        return [.. downloadable.Concat(shipped).DistinctBy(asset => asset.Entry.key)
            .Where(asset => asset.Entry.Answers(keyOrLabel))];
    }

    private AssetFile? LocateShipped(string path) => _context.FindAsset(path) is { } place ? new AssetFile(place) : null;

    private void Download(AssetOperation operation, List<AssetFile> files, Action downloaded)
    {
        if (_server is null)
        {
            downloaded();
            return;
        }

        // At least 1, so that nothing to download does not divide by zero. With 1200 bytes
        // missing, 300 received gives 0.25; receiving more than the manifest promised stops at 1.
        var size = Math.Max(1f, operation.DownloadSize);
        var missing = new Queue<AssetFile>(files.Where(file => file.IsMissing));
        _server.Download(missing, received => operation.Progress = Math.Min(1, received / size), error =>
        {
            if (error is null)
            {
                downloaded();
            }
            else
            {
                operation.Fail(error);
            }
        });
    }

    private sealed record Located(AssetManifest.Entry Entry, Func<string, AssetFile?> Locate)
    {
        /// <summary>
        /// Located on first use and then kept. Distinct is needed because ToDictionary throws on a
        /// repeated path; a null value marks a file that could not be located.
        /// </summary>
        public Dictionary<string, AssetFile?> Files => field ??= Entry.Paths.Distinct().ToDictionary(path => path, Locate);

        /// <summary>
        /// Call this after Begin has ruled out null files, as it dereferences each one.
        /// </summary>
        public DeliveredAsset Deliver() =>
            new(Entry.key, Files[Entry.file]!.Place,
                Entry.dependencies.Distinct().ToDictionary(path => path, path => Files[path]!.Place));
    }
}
