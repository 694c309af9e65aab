using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Round;
using Zelvik.Services.Adverts;
using Zelvik.Services.Purchasing;
using Zelvik.Services.Settings;
using Zelvik.TestHost.Tables;

namespace Zelvik.TestHost.Roaming;

/// <summary>
/// A walk through the whole game with random input and random mishaps, all decided by its seed. No frame may throw, and from
/// wherever the walk has led there must be a way back to a lobby in which a round can be played.
/// </summary>
public sealed class Walk : IDisposable
{
    private const int Legs = 6;
    private const int RememberedSteps = 25;
    private static readonly IReadOnlyList<int> Pauses = [0, 1, 5, 15, 30, 30, 45, 60, 120, 400];

    private readonly Random _random;
    private readonly RandomInput _input;
    private readonly Mishaps _mishaps;
    private readonly List<string> _trail = [];

    public Walk(int seed)
    {
        _random = new Random(seed);
        Game = Launch(new TestSetup { Seed = seed, Scene = null, Settings = AnySettings() });
        (_input, _mishaps) = (new RandomInput(Game, _random), new Mishaps(Game, _random));
    }

    public TestGame Game { get; }

    public int Steps => _trail.Count;

    public int RoundsDeclared { get; private set; }

    public IEnumerable<string> ButtonsTapped => _input.Tapped;

    /// <summary>What was done last, for the report of a fault.</summary>
    public string Trail => string.Join(", ", _trail.TakeLast(RememberedSteps));

    private TableScene? RoundUnderWay =>
        Game.App.Find<TableScene>() is { Game: { GameStarted: true, GameFinished: false } } table && !TolvaneConstants.IsTutorial ? table : null;

    /// <summary>Throws a <see cref="GameFault"/> at the first thing that goes wrong.</summary>
    public void Take()
    {
        for (var leg = 1; leg <= Legs; leg++)
        {
            Wander(_random.Next(10, 120));
            _trail.Add("home");
            Game.GoHome().WaitUntil(() => OwedRewards.Open.Count == 0 || !Game.IsHome(), what: "what is owed to be paid").GoHome();
            if (leg % 3 == 0)
            {
                PlayRound();
            }
        }
    }

    public void Dispose() => Game.Dispose();

    private TestGame Launch(TestSetup setup) => _random.Next(5) == 0
        ? new TestGame(setup)
        : TestGame.InLobby(_random.GetItems<long>([0, 300, 5000, 80_000, 90_000_000], 1)[0], _random.Next(8), _random.Next(1, 55), setup)
            .WithRewardPopups().RelaunchIn(null);

    private ServiceSettings AnySettings() => new()
    {
        Device = new() { Reachable = !Rarely() },
        Store = new() { StartFailure = Rarely() ? StoreStartFailure.PurchasingUnavailable : null },
        Adverts = new() { FailToLoad = Rarely() ? [.. Enum.GetValues<AdvertFormat>()] : [] },
        Consent = new() { FormRequired = Rarely(), FailToShow = Rarely() },
    };

    private bool Rarely() => _random.Next(8) == 0;

    private void Wander(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            _trail.Add(_random.Next(14) == 0 ? _mishaps.Strike() : _input.Make());
            Game.Step(Pauses[_random.Next(Pauses.Count)]);
            if (RoundUnderWay is not null)
            {
                Game.CheckCards();
            }

            Game.Require(Currency.GetCurrencyValue(ECurrency.gem, false) >= 0, "More gems were spent than the player had.");
            if (_random.Next(100) == 0)
            {
                Game.Picture(320, 180).Dispose();
            }
        }
    }

    // The next leg starts from the declaration, so that the results get their share of the random input.
    private void PlayRound()
    {
        _trail.Add("a round");
        Game.StartRound(stake: 0);
        RoundsDeclared += new ScriptedUser(Game, _random.Next()) { Clumsiness = 0.1 }.PlayRound() ? 1 : 0;
        Wander(_random.Next(20));
    }
}
