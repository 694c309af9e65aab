/*
 * Holds the one game a test works with and launches a plain one when Game is first read. A test
 * that needs its own setup calls Launch or Adopt before that; later reads then return the adopted
 * game, and Dispose ends it.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Services;
using Zelvik.Services.Analytics;

namespace Zelvik.Game.Tests.Ads;

/// <summary>A game for the advert tests, and the readings they share.</summary>
public abstract class AdvertTest : IDisposable
{
    private TestGame? _game;

    protected static long Coins => Currency.GetCurrencyValue(ECurrency.coin, false);

    protected static long Gems => Currency.GetCurrencyValue(ECurrency.gem, false);

    protected static List<string> Events =>
        [.. ((LocalAnalytics)GameServices.Current.Analytics).Recent.Select(sent => sent.Name)];

    protected TestGame Game => _game ?? Launch(new TestSetup());

    protected AdsController Ads => Game.Find<AdsController>();

    /// <summary>
    /// Probes a point next to the corner, which a full-screen blocker covers, and also requires
    /// that time is running.
    /// </summary>
    protected bool ScreenIsFree => Game.App.Input.BlockerAt(Vector2.One) is null && Game.App.Time.Scale > 0;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TestGame Adopt(TestGame game) => _game = game;

    protected TestGame Launch(TestSetup setup) => Adopt(new TestGame(setup));

    protected TestGame LaunchWithRemote(params (string Key, string Text)[] values) => Launch(new TestSetup
    {
        Prepare = app => Array.ForEach(values, value => app.Prefs.SetString("REMOTE_CACHE" + value.Key, value.Text)),
    });

    /// <summary>
    /// Takes a function so that the signal is looked up after Game has been launched. The returned
    /// list keeps filling as the signal fires.
    /// </summary>
    protected List<T> Record<T>(Func<Signal<T>> signal)
    {
        var (app, heard) = (Game.App, new List<T>());
        signal().Subscribe(app, heard.Add);
        return heard;
    }

    /// <summary>
    /// Shifting the clock alone runs no frame, so one step follows to let the game notice.
    /// </summary>
    protected void Pass(int seconds) => Game.ShiftClock(TimeSpan.FromSeconds(seconds)).Step();
}
