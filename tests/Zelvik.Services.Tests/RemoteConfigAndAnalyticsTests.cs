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
        Assert.Empty(service.Values);
        _rig.Answer<bool>(done => service.Activate(() => done(true)));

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
        _rig.Frame();

        Assert.Equal(expected, status);
    }

    [Fact]
    public void EventsAreWrittenOneToALineOnceCollectionIsOn()
    {
        var analytics = _rig.Launch().Analytics;
        var file = Path.Combine(_rig.DataFolder, LocalAnalytics.FileName);

        analytics.Log(new("EARLY"));
        Assert.False(File.Exists(file));
        analytics.EnableCollection();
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
