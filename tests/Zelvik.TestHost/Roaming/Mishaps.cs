/*
 * Strike draws one of nine equally likely numbers, does the matching mishap to the game and
 * returns a short text naming it for the caller's trail. The draws come from the Random passed in,
 * so their order is part of what a seed reproduces. Changes to adverts and store stay in force
 * until a later strike replaces them, while a restart also compares the player's holdings before
 * and after.
 */
using Zelvik.Game.Foundation.Remote;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Services;
using Zelvik.Services.Adverts;
using Zelvik.Services.Device;
using Zelvik.Services.Purchasing;
using Zelvik.TestHost.Tables;

namespace Zelvik.TestHost.Roaming;

/// <summary>What the world does to a running game: the date moves, the window is put away, services fail and recover.</summary>
internal sealed class Mishaps(TestGame game, Random random)
{
    /// <summary>
    /// Exclusive as a bound in ChangeStore, so a drawn delay is at most 14 seconds. Walk waits this
    /// long before a round to let a pending purchase arrive.
    /// </summary>
    public const int LongestStoreDelay = 15;

    /// <summary>
    /// From 3.6 seconds (0.001 hours) to 400 days.
    /// </summary>
    private static readonly IReadOnlyList<double> Hours = [0.001, 0.02, 0.3, 1.1, 2.1, 13, 24, 49, 24 * 9, 24 * 400];

    /// <summary>
    /// Looked up on each use instead of being kept, because Restart relaunches the game.
    /// </summary>
    private GameServices Services => game.App.Require<GameServices>();

    /// <summary>Lets one happen, and says which.</summary>
    public string Strike() => random.Next(9) switch
    {
        0 => ShiftClock(SomeTime()),
        1 => ShiftClock(random.Next(3) == 0 ? -SomeTime() : TimeSpan.FromDays(1)),
        2 or 3 => Minimise(SomeTime()),
        4 => $"network {((LocalDevice)Services.Device).IsNetworkReachable = random.Next(3) > 0}",
        5 => ChangeAdverts(),
        6 => ChangeStore(),
        7 => FetchRemoteValues(),
        _ => Restart(outright: random.Next(2) == 0),
    };

    private TimeSpan SomeTime() => TimeSpan.FromHours(Hours[random.Next(Hours.Count)]);

    private string ShiftClock(TimeSpan by)
    {
        game.ShiftClock(by);
        return $"clock {by}";
    }

    private string Minimise(TimeSpan away)
    {
        game.Minimise(away);
        return $"minimised {away}";
    }

    /// <summary>
    /// Refills both sets in place. Each format is drawn separately for each set and fails one time
    /// in four, so a format that failed before can recover.
    /// </summary>
    private string ChangeAdverts()
    {
        var adverts = game.Adverts();
        foreach (var failing in new[] { adverts.FailToLoad, adverts.FailToShow })
        {
            failing.Clear();
            failing.UnionWith(Enum.GetValues<AdvertFormat>().Where(_ => random.Next(4) == 0));
        }

        return $"adverts fail to load [{string.Join(' ', adverts.FailToLoad)}], to show [{string.Join(' ', adverts.FailToShow)}]";
    }

    /// <summary>
    /// Draws 4 and 5 both fall to the default settings, so the store recovers in a third of the
    /// cases. The assignment yields the new settings, whose text is returned.
    /// </summary>
    private string ChangeStore() => (game.Store().Settings = random.Next(6) switch
    {
        0 => new() { StartFailure = Any<StoreStartFailure>() },
        1 => new() { PurchaseFailure = Any<PurchaseFailure>(), DelaySeconds = random.Next(3) },
        2 => new() { NoAnswer = true },
        3 => new() { DelaySeconds = random.Next(1, LongestStoreDelay) },
        _ => new StoreSettings(),
    }).ToString();

    private string FetchRemoteValues()
    {
        game.Find<RemoteConfigHelper>().FetchRemoteConfig();
        return "remote values fetched";
    }

    private string Restart(bool outright)
    {
        // Must be read before the relaunch, as it is what the holdings afterwards are compared
        // with.
        var due = Fortune();
        (outright ? game.Kill() : game).RelaunchIn(null);
        game.Require(Fortune() == due, $"A restart turned {due} into {Fortune()}.");
        return outright ? "killed" : "quit";
    }

    /// <summary>What the player has or is owed. The welcome coins wait under a key of their own.</summary>
    private Holdings Fortune() =>
        Holdings.InGame()
        + Holdings.Sum(OwedRewards.Open.Select(reward => Holdings.Of(reward.Kind, reward.Remaining)))
        + new Holdings(Coins: game.App.Prefs.GetInt("Key_first_time_login_collected"));

    private T Any<T>() where T : struct, Enum => random.GetItems(Enum.GetValues<T>(), 1)[0];
}
