/*
 * Checks that the network helpers report failure through their callbacks, both for addresses that
 * are not on the web and for a device without a connection.
 */
namespace Zelvik.Game.Tests.Foundation;

public sealed class NetworkTests
{
    [Theory]
    [InlineData("file:///etc/hosts")]
    [InlineData("not an address")]
    public void The_check_answers_later_and_refuses_what_is_not_a_web_address(string address)
    {
        using var game = new TestGame();
        List<bool> answers = [];

        NetworkUtility.CheckInternet(address, answers.Add);
        // The answer must not arrive inside the call itself, even for an address that can be
        // refused at once.
        Assert.Empty(answers);
        game.Wait(1);

        Assert.Equal([false], answers);
    }

    [Fact]
    public void Without_a_network_a_ping_fails()
    {
        using var game = new TestGame(new TestSetup { Settings = new() { Device = new() { Reachable = false } } });
        List<bool> answers = [];

        // Both the callback and the returned value go into the list, hence two answers from one
        // ping.
        game.App.Run(async () => answers.Add(await NetworkUtility.PingHost("localhost", answers.Add)));
        game.Wait(1);

        Assert.False(NetworkUtility.IsNetworkAvailable);
        Assert.Equal([false, false], answers);
    }
}
