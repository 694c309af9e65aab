using Zelvik.Engine;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.Round.Turns;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Scoring;

namespace Zelvik.TestHost.Tables;

/// <summary>A round to be dealt. Cards are written as text; whatever is not named comes from the shuffled shoe.</summary>
public sealed record TableSetup
{
    public int Seed { get; init; } = 1;

    public bool DevMode { get; init; }

    public int Seats { get; init; } = 4;

    public EGameMode Mode { get; init; }

    public long Stake { get; init; } = 10;

    public long Coins { get; init; } = 5000;

    public long Gems { get; init; }

    public long GemFee { get; init; }

    public bool Jokers { get; init; }

    public bool Alter { get; init; } = true;

    public float Speed { get; init; } = TolvaneConstants.DEFALULT_GAME_SPEED;

    /// <summary>Otherwise the dealer is chosen as in any game.</summary>
    public bool UserFirst { get; init; } = true;

    /// <summary>None keeps the guest name.</summary>
    public string? Name { get; init; }

    /// <summary>Runs before the first frame, after the options have been stored.</summary>
    public Action<App>? Prepare { get; init; }

    public string Hand { get; init; } = "";

    /// <summary>The first cards of the computer players, in seat order.</summary>
    public string[] Bots { get; init; } = [];

    /// <summary>The card that is turned up, followed by the top of the deck.</summary>
    public string Draws { get; init; } = "";

    internal List<CardZelvik> Stack(List<CardZelvik> shuffled)
    {
        var named = Enumerable.Range(0, Seats - 1).Select(seat => Bots.ElementAtOrDefault(seat) ?? "").Append(Hand);
        var hands = named.Select(text => CardText.Take(shuffled, text)).ToList();
        var draws = CardText.Take(shuffled, Draws);
        var dealt = Enumerable.Range(0, CardDistributorZelvik.NoOfCardsPerPlayer)
            .SelectMany(pass => hands.Select(hand => hand.ElementAtOrDefault(pass) ?? shuffled.TakeFirst()))
            .ToList();
        return [.. dealt, .. draws, .. shuffled];
    }
}
