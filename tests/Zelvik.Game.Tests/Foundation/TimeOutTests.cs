/*
 * Checks named time-outs and cancellation tokens against the game's real clock. Start registers a
 * time-out whose two callbacks go through Note, which adds the outcome and the seconds since
 * construction to _calls. That one list therefore shows which callback ran, when, and how often,
 * after Wait has moved the clock.
 */
namespace Zelvik.Game.Tests.Foundation;

public sealed class TimeOutTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _calls = [];
    private readonly double _start;

    public TimeOutTests() => _start = _game.App.Time.Real;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, "ran out 2")]
    [InlineData(2.5f, "ran out 3")]
    [InlineData(0, "ran out 3")]
    [InlineData(-1, "ran out 0")]
    public void A_time_out_counts_whole_real_seconds(float length, string call)
    {
        // Stopping game time shows that real time does the counting. A length of 2.5 is noticed at
        // the next whole second, 3. A length of 0 takes 3 seconds, and -1 runs out at once.
        _game.App.Time.Scale = 0;
        Start("x", length);
        _game.Wait(5);

        Assert.Equal([call], _calls);
    }

    [Fact]
    public void A_replaced_time_out_hears_of_it_at_its_next_second()
    {
        Start("x", 5);
        _game.Wait(1.2f);
        // The first time-out learns of its replacement at its second tick, at 2. The new one
        // starts at 1.2 and runs out at 1.2 + 5 = 6.2.
        Start("x", 5);
        _game.Wait(8);

        Assert.Equal(["cancelled 2", "ran out 6.2"], _calls);
    }

    [Fact]
    public void Cancelling_all_spares_a_removed_name_and_an_owner_takes_its_time_out_along()
    {
        var owner = _game.App.Scenes.Current.Add(new Node());
        Start("kept", 2);
        Start("dropped", 2);
        Start("owned", 2, owner);
        // Remove only takes the name out of reach of CancelAll, so this time-out still runs out at
        // 2. The owned one makes no call, as its owner is gone before the first tick.
        TaskTimeOut.Remove("kept");
        TaskTimeOut.CancelAll();
        owner.Destroy();
        _game.Wait(3);

        Assert.Equal(["cancelled 1", "ran out 2"], _calls);
    }

    [Fact]
    public void A_new_token_cancels_the_last_of_its_name_only()
    {
        var (first, other, second) = (TaskCancellation.New("a"), TaskCancellation.New("b"), TaskCancellation.New("a"));
        Assert.True(first.IsCancellationRequested);
        Assert.False(other.IsCancellationRequested || second.IsCancellationRequested);

        TaskCancellation.CancelAll();
        Assert.True(other.IsCancellationRequested && second.IsCancellationRequested);
    }

    private void Start(string name, float length, IOwner? owner = null) =>
        TaskTimeOut.NewTimeOut(name, length, () => Note("cancelled"), () => Note("ran out"), owner);

    private void Note(string what) => _calls.Add(FormattableString.Invariant($"{what} {_game.App.Time.Real - _start:0.#}"));
}
