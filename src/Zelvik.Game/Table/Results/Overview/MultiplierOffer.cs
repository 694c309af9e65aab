namespace Zelvik.Game.Table.Results.Overview;

/// <summary>What an advert is worth after a game: a consolation after a loss, and at least double after a win.</summary>
public readonly record struct MultiplierOffer(long Amount, long Multiplier)
{
    private const int PointsOffered = 40;

    public static MultiplierOffer For(long coins, long stake)
    {
        var purse = stake * PointsOffered;
        return coins > 0 ? new(coins, Math.Max(2, purse / coins)) : new(-coins < purse ? purse + coins : purse, 1);
    }
}
