/*
 * Checks that remote values are fetched, refused or activated as configured, and that analytics
 * events reach their file. Each test launches the services on its own rig with a source that is a
 * web address, a file in the data folder or empty, and then waits for the callback. Fetching and
 * activating are separate steps, and values are served after the second. Refusals are seen as a
 * failed status together with a logged error.
 */
using System.Diagnostics;
using Zelvik.Services.Analytics;
using Zelvik.Services.RemoteConfig;

namespace Zelvik.Services.Tests;

public sealed class RemoteConfigAndAnalyticsTests : IDisposable
{
    private const string Values = """{ "text": "hello", "number": 1.5, "flag": true, "table": {"a":[1]} }""";

    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ValuesFromAnAddressOrAFileAreServedAsTextOnceActivated(bool overTheWeb)
    {
        using var server = new LoopbackServer();
        _rig.WriteData("values.json", Values);
        var service = Launch(overTheWeb ? server.Serve("values", Values) : "values.json");

        Assert.Equal(FetchStatus.Done, _rig.Answer<FetchStatus>(service.Fetch));
        // A finished fetch must not change the values yet; Activate brings them in.
        Assert.Empty(service.Values);
        _rig.Answer<bool>(done => service.Activate(() => done(true)));

        // Strings lose their quotes, while numbers, flags and tables keep their JSON text.
        Assert.Equal(["hello", "1.5", "true", """{"a":[1]}"""], service.Values.Values);
    }

    [Theory]
    [InlineData("", FetchStatus.Done)]
    [InlineData("missing.json", FetchStatus.Failed)]
    [InlineData("list.json", FetchStatus.Failed)]
    [InlineData("http://example.org/values", FetchStatus.Failed)]
    public void ALocalOrRefusedSourceIsAnsweredOnTheNextFrame(string source, FetchStatus expected)
    {
        _rig.WriteData("list.json", "[1]");
        FetchStatus? status = null;

        Launch(source).Fetch(answer => status = answer);
        // A single frame is run, so the answer cannot depend on waiting for a network. An empty
        // source counts as done.
        _rig.Frame();

        Assert.Equal(expected, status);
    }

    /// <summary>
    /// The second value is a piece of the expected error, or null where the file is to be read.
    /// </summary>
    [Theory]
    [InlineData("inner/values.json", null)]
    [InlineData("alias.json", null)]
    [InlineData("../outside.json", "without \"..\"")]
    [InlineData("inner/../../outside.json", "without \"..\"")]
    [InlineData("/etc/passwd", "without \"..\"")]
    [InlineData("/dev/zero", "without \"..\"")]
    [InlineData("out.json", "leads out of the data folder")]
    [InlineData("away/outside.json", "leads out of the data folder")]
    [InlineData("zero.json", "leads out of the data folder")]
    [InlineData("pipe.json", "not an ordinary file")]
    [InlineData("inner", "is a folder, not a file")]
    [InlineData("large.json", "is larger than 100 bytes")]
    public void AFileOfValuesIsReadOnlyFromWithinTheDataFolder(string source, string? refusal)
    {
        // The file outside really exists, so a refusal cannot come from its absence.
        var outside = Path.Combine(_rig.DataFolder, "..", "outside.json");
        File.WriteAllText(outside, "{}");
        Directory.CreateDirectory(Path.Combine(_rig.DataFolder, "inner"));
        _rig.WriteData("inner/values.json", "{}");
        // The 100 letters and 12 characters of JSON around them make 112 bytes, over the limit of
        // 100 set below, which counts for files as well.
        _rig.WriteData("large.json", $$"""{"text": "{{new string('x', 100)}}"}""");
        File.CreateSymbolicLink(Path.Combine(_rig.DataFolder, "alias.json"), "inner/values.json");
        // A link's target is resolved from the folder that holds it: inner/.. is the data folder
        // and the next .. its parent, so this one leads out, while alias.json stays within.
        File.CreateSymbolicLink(Path.Combine(_rig.DataFolder, "out.json"), "inner/../../outside.json");
        File.CreateSymbolicLink(Path.Combine(_rig.DataFolder, "zero.json"), "/dev/zero");
        // Gives a source path that contains no ".." and still ends outside.
        Directory.CreateSymbolicLink(Path.Combine(_rig.DataFolder, "away"), "..");
        // Opening a pipe for reading normally blocks until something writes to it, so it has to be
        // refused by its kind. Waiting for mkfifo makes sure it exists before the launch.
        Process.Start("mkfifo", Path.Combine(_rig.DataFolder, "pipe.json")).WaitForExit();

        var service = _rig.Launch(new() { RemoteConfig = new() { Source = source }, Web = new() { SizeLimit = 100 } });

        var status = _rig.Answer<FetchStatus>(service.RemoteConfig.Fetch);
        Assert.Equal(refusal is null ? FetchStatus.Done : FetchStatus.Failed, status);
        // A matching error is replaced by the expected piece, so the lists agree when there is
        // exactly one such error, and any other error shows in full. The "\0" stands in for null,
        // which Contains does not accept.
        Assert.Equal(
            refusal is null ? [] : [refusal], _rig.Errors.Select(error => error.Contains(refusal ?? "\0") ? refusal : error));
    }

    [Fact]
    public void EventsAreWrittenOneToALineOnceCollectionIsOn()
    {
        var analytics = _rig.Launch().Analytics;
        var file = Path.Combine(_rig.DataFolder, LocalAnalytics.FileName);

        analytics.Log(new("EARLY"));
        // An event logged before collection is on is held back without creating the file, and is
        // written ahead of later ones.
        Assert.False(File.Exists(file));
        analytics.EnableCollection();
        // The line break inside the value is escaped in the output, which keeps the event on one
        // line.
        analytics.Log(new("city_entered", "mode", "two\nlines"));

        Assert.Equal(
            [
                """{"time":"2025-03-01T12:00:00Z","event":"EARLY"}""",
                """{"time":"2025-03-01T12:00:00Z","event":"city_entered","parameters":{"mode":"two\nlines"}}""",
            ],
            File.ReadAllLines(file));
    }

    private IRemoteConfigService Launch(string source) =>
        _rig.Launch(new() { RemoteConfig = new() { Source = source } }).RemoteConfig;
}
