using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.Round;
using Zelvik.TestHost.Tables;

namespace Zelvik.TestHost.Roaming;

/// <summary>
/// A walk through the whole game with random input and random mishaps, all decided by its seed. No frame may throw, and from
/// wherever the walk has led there must be a way back to a lobby in which a round can be played.
/// </summary>
public sealed class Walk
{
    private const int Legs = 6;
    private const int RememberedSteps = 25;
    private static readonly IReadOnlyList<int> Pauses = [0, 1, 5, 15, 30, 30, 45, 60, 120, 400];

    private readonly Random _random;
    private readonly RandomInput _input;
    private readonly Mishaps _mishaps;
    private readonly List<string> _trail = [];

    public Walk(TestGame game, int seed)
    {
        (Game, _random) = (game, new Random(seed));
        (_input, _mishaps) = (new RandomInput(Game, _random), new Mishaps(Game, _random));
    }

    private TestGame Game { get; }

    public int Steps => _trail.Count;

    public int RoundsDeclared { get; private set; }

    public IEnumerable<string> ButtonsTapped => _input.Tapped;

    /// <summary>What was done last, for the report of a fault.</summary>
    public string Trail => string.Join(", ", _trail.TakeLast(RememberedSteps));

    private static bool IsInRound =>
        TableScene.Current is { Game: { GameStarted: true, GameFinished: false } } && !TolvaneConstants.IsTutorial;

    /// <summary>Throws a <see cref="GameFault"/> at the first thing that goes wrong.</summary>
    public void Take()
    {
        for (var leg = 1; leg <= Legs; leg++)
        {
            Wander(_random.Next(10, 120));
            _trail.Add("home");
            Game.GoHome().WaitUntil(() => OwedRewards.Open.Count == 0 || !Game.IsHome(), what: "what is owed").GoHome();
            if (leg % 3 != 1)
            {
                PlayRound(mostTurns: leg % 3 == 0 ? 200 : _random.Next(10));
            }
        }
    }

    public void Wander(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            _trail.Add(_random.Next(14) == 0 ? _mishaps.Strike() : _input.Make());
            Game.Step(Pauses[_random.Next(Pauses.Count)]);
            if (IsInRound)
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

    // The wandering goes on from where this ends, so that the table and the results get their share of it.
    private void PlayRound(int mostTurns)
    {
        _trail.Add("a round");

        // The scripted user would not know what to do about a purchase that arrives in the middle of a turn.
        Game.Wait(Mishaps.LongestStoreDelay).GoHome().StartRound(stake: 0);
        RoundsDeclared += new ScriptedUser(Game, _random.Next()) { Clumsiness = 0.1 }.PlayRound(mostTurns) ? 1 : 0;
        Wander(_random.Next(20));
    }
}
