using System.Text.Json;
using Zelvik.Services.Web;

namespace Zelvik.Services.RemoteConfig;

/// <summary>
/// Stands in for a remote-configuration service: its values come from the file or address in the settings, if any.
/// </summary>
/// <param name="sizeLimit">The most bytes that a file of values may hold, as for an answer from the web.</param>
public sealed class LocalRemoteConfig(
    RemoteConfigSettings settings, IWebClient web, ServiceContext context, int sizeLimit)
    : IRemoteConfigService
{
    private Dictionary<string, string> _fetched = [];

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>Values served over those of the source, for tests and tools.</summary>
    public Dictionary<string, string> Overrides { get; } = [];

    public void Fetch(Action<FetchStatus> done)
    {
        if (WebAddress.IsSecure(settings.Source))
        {
            web.Get(settings.Source, result => done(Take(result)));
        }
        else
        {
            context.Mailbox.Post(() => done(Take(ReadLocalSource())));
        }
    }

    public void Activate(Action done) => context.Mailbox.Post(() =>
    {
        Values = _fetched;
        done();
    });

    private WebResult ReadLocalSource()
    {
        if (settings.Source.Length == 0)
        {
            return WebResult.Success("{}");
        }

        if (WebAddress.TryParse(settings.Source, out _))
        {
            return WebResult.Failure("The address must be https or loopback.");
        }

        var (text, refusal) = DataFolderFile.Read(context.DataFolder, settings.Source, sizeLimit);
        return text is null ? WebResult.Failure(refusal!) : WebResult.Success(text);
    }

    private FetchStatus Take(WebResult result)
    {
        if (result.Error is { } reason)
        {
            return Fail(reason);
        }

        try
        {
            _fetched = RemoteValues.Parse(result.Text);
        }
        catch (JsonException error)
        {
            return Fail(error.Message);
        }

        foreach (var (key, value) in Overrides)
        {
            _fetched[key] = value;
        }

        return FetchStatus.Done;
    }

    private FetchStatus Fail(string reason)
    {
        context.LogError($"Remote values could not be read: {reason}");
        return FetchStatus.Failed;
    }
}
