using Zelvik.Engine.Storage;
using Zelvik.Services.Web;

namespace Zelvik.Services.AssetDelivery;

/// <summary>The downloadable assets: their manifest, fetched once a run, and the way of their files into the cache.</summary>
internal sealed class AssetServer(Uri address, AssetCache cache, IWebClient web, ServiceContext context)
{
    private readonly List<Action<AssetManifest>> _waiting = [];
    private readonly Lock _writing = new();
    private AssetManifest? _manifest;

    /// <summary>Answers with the server's manifest; failing that with the one last seen, or an empty one.</summary>
    public void GetManifest(Action<AssetManifest> done)
    {
        if (_manifest is { } manifest)
        {
            done(manifest);
            return;
        }

        _waiting.Add(done);
        if (_waiting.Count == 1)
        {
            web.Get(address.AbsoluteUri, TakeManifest);
        }
    }

    /// <summary>Where a file of the manifest comes from and goes to, or null when the manifest does not vouch for it.</summary>
    public AssetFile? Locate(AssetManifest manifest, string path) =>
        manifest.files.GetValueOrDefault(path) is { size: >= 0 } fingerprint
        && cache.PlaceOf(path, fingerprint.sha256) is { } place
        && Uri.TryCreate(address, path, out var source) && WebAddress.IsSecure(source.AbsoluteUri)
            ? new AssetFile(place, source, fingerprint.size)
            : null;

    /// <summary>Downloads the files one after the other. Answers with what went wrong, or null.</summary>
    public void Download(Queue<AssetFile> files, Action<long> progress, Action<string?> done)
    {
        if (!files.TryDequeue(out var file))
        {
            done(null);
            return;
        }

        web.Get(file.Source!.AbsoluteUri, result => context.Mailbox.Run(() => Task.FromResult(Keep(file, result)), error =>
        {
            if (error is null)
            {
                Download(files, received => progress(file.Size + received), done);
            }
            else
            {
                done(error);
            }
        }), progress);
    }

    private string? Keep(AssetFile file, WebResult result)
    {
        lock (_writing)
        {
            return result.Error ?? cache.Keep(file.Place, result.Body);
        }
    }

    private void TakeManifest(WebResult result)
    {
        var fresh = Parse(result.Text);
        if ((fresh is null ? result.Error ?? "It is malformed." : cache.KeepManifest(result.Body)) is { } error)
        {
            context.LogError($"The asset manifest could not be brought up to date: {error}");
        }

        var manifest = _manifest = fresh ?? Parse(cache.ReadManifest()) ?? new AssetManifest();
        _waiting.ForEach(done => done(manifest));
        _waiting.Clear();
    }

    private static AssetManifest? Parse(string? text) =>
        Json.TryRead<AssetManifest>(text, out var manifest) && manifest.IsSound ? manifest : null;
}
