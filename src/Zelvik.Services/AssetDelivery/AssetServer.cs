using Zelvik.Engine.Drawing;
using Zelvik.Engine.Storage;
using Zelvik.Services.Web;

namespace Zelvik.Services.AssetDelivery;

/// <summary>The downloadable assets: their manifest, fetched once a run, and the way of their files into the cache.</summary>
internal sealed class AssetServer(Uri address, AssetCache cache, IWebClient web, ServiceContext context)
{
    private readonly List<Action<AssetManifest>> _waiting = [];
    private readonly HashSet<string> _refused = [];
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
                done($"{file.Source} could not be kept: {error}");
            }
        }), progress);
    }

    /// <summary>Whether a picture of the entry has been refused in this run.</summary>
    public bool HasRefused(AssetManifest manifest, AssetManifest.Entry entry) =>
        _refused.Count > 0 && entry.Paths.Any(path => Locate(manifest, path) is { } file && _refused.Contains(file.Place));

    /// <summary>
    /// Reads the downloaded pictures off the frame thread. One that cannot be drawn is logged, removed from the cache and
    /// refused for the rest of the run. Answers with what went wrong, or null.
    /// </summary>
    public void Check(IReadOnlyList<string> pictures, Action<PictureVerdict?> done) =>
        context.Mailbox.Run(() => Task.FromResult(Judge(pictures)), verdict =>
        {
            if (verdict?.Refused is { } place)
            {
                _refused.Add(place);
                context.LogError(verdict.Reason);
            }

            done(verdict);
        });

    private PictureVerdict? Judge(IReadOnlyList<string> pictures)
    {
        foreach (var place in pictures)
        {
            try
            {
                new SvgArt(place).Preload();
            }
            catch (InvalidDataException flaw)
            {
                lock (_writing)
                {
                    cache.Remove(place);
                }

                return new PictureVerdict(place, $"A downloaded picture was refused and removed. {flaw.Message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new PictureVerdict(null, error.Message);
            }
        }

        return null;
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
        text?.Length <= DeliveredText.Largest && Json.TryRead<AssetManifest>(text, out var manifest) && manifest.IsSound
            ? manifest : null;
}

/// <summary>Why downloaded pictures cannot be used.</summary>
/// <param name="Refused">The picture that cannot be drawn, unless some other failure stopped the reading.</param>
internal sealed record PictureVerdict(string? Refused, string Reason);
