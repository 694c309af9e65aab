/*
 * Checks web requests against a server on this machine, and the rule for secure addresses. Each
 * request test launches with its own settings before calling Get, which runs frames until the
 * single answer arrives.
 */
using Zelvik.Services.Web;

namespace Zelvik.Services.Tests;

public sealed class WebTests : IDisposable
{
    private readonly ServiceRig _rig = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void OnlyAWholeAnswerWithinTheSizeLimitSucceeds()
    {
        _rig.Launch(new() { Web = new() { SizeLimit = 100 } });

        Assert.Equal("नमस्ते", Get(_server.Serve("hello", "नमस्ते")).Text);
        Assert.False(Get(_server.AddressOf("missing")).Succeeded);
        Assert.False(Get(_server.Serve("cut", "0123456789", cutOff: true)).Succeeded);
        // One character over the limit of 100 set above.
        Assert.False(Get(_server.Serve("large", new string('x', 101))).Succeeded);
        Assert.False(Get("file:///etc/hostname").Succeeded);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        _rig.Launch(new() { Web = new() { TimeOutSeconds = 0.05f } });

        Assert.Equal("The request timed out.", Get(_server.Ignore("silent")).Error);
    }

    [Fact]
    public void NothingIsSentWithoutANetwork()
    {
        _rig.Launch(new() { Device = new() { Reachable = false } });

        Assert.False(Get(_server.Serve("hello", "hello")).Succeeded);
        // The address would have answered, so the empty list shows that the request was stopped
        // before it was sent.
        Assert.Empty(_server.Requests);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://localhost:80/a", true)]
    [InlineData("http://[::1]/a", true)]
    [InlineData("http://example.org/a", false)]
    [InlineData("http://127.0.0.1.example.org/a", false)]
    [InlineData("http://localhost@example.org/a", false)]
    [InlineData("/etc/hostname", false)]
    public void AnAddressIsSecureWhenItIsHttpsOrOnThisMachine(string address, bool secure) =>
        Assert.Equal(secure, WebAddress.IsSecure(address));

    private WebResult Get(string address) => _rig.Answer<WebResult>(done => _rig.Services.Web.Get(address, done));
}
