using Zelvik.Rules.Players;

namespace Zelvik.Rules.Scoring;

/// <summary>Turns a player's maal counters into maal points.</summary>
public static class MaalCalculatorZelvik
{
    private const int ThreeOfAKindPoints = 10;
    private const int DubleeWinPoints = 5;

    /// <summary>Sets the player's total maal and zelvik counts. A zelvik is a jhiplu, a tiplu and a paplu together.</summary>
    public static void CalculatePlayerTotalMaal(PlayerZelvik player)
    {
        var shown = Least(player.JhipluCountD, player.TipluCountD, player.PapluCountD);
        var (jhiplus, tiplus, paplus) = (player.JhipluCount - shown, player.TipluCount - shown, player.PapluCount - shown);
        var points = 0;
        if (Least(jhiplus, tiplus, paplus) < 2)
        {
            points += TakeThreeOfAKind(ref jhiplus) + TakeThreeOfAKind(ref paplus);
        }

        var held = Least(jhiplus, tiplus, paplus);
        points += ZelvikPoints(held, shown);
        points += SidePoints(jhiplus - held) + TipluPoints(tiplus - held) + SidePoints(paplus - held);
        points += SetPoints(player.StarCount) + SetPoints(player.AlterCount);
        points += player.SeenMaal ? SetPoints(player.NoOfTripletsInitial) : 0;
        points += player.IsWinner && player.IsOnDublees ? DubleeWinPoints : 0;
        (player.ZelvikCount, player.ZelvikCountD, player.TotalMaal) = (held + shown, shown, points);
    }

    /// <summary>Counts every seat's maal afresh and adds up what the mode lets count.</summary>
    public static int GetGameTotalMaal(IReadOnlyList<PlayerZelvik> seats, EGameMode mode)
    {
        var total = 0;
        foreach (var player in seats.Where(player => player.SeenMaal || mode != EGameMode.murder))
        {
            CalculatePlayerTotalMaal(player);
            total += player.TotalMaal;
        }

        return total;
    }

    /// <summary>The worth of that many star jokers, alters or dealt tunnelas.</summary>
    public static int SetPoints(int count) => count switch { 1 => 5, 2 => 15, 3 => 30, _ => 0 };

    /// <summary>The worth of that many jhiplus, or paplus, outside a zelvik.</summary>
    public static int SidePoints(int count) => count switch { 1 => 2, 2 => 5, _ => 0 };

    public static int TipluPoints(int count) => count switch { 1 => 3, 2 => 8, _ => 0 };

    public static int ZelvikPoints(int held, int shown) => (held, shown) switch
    {
        (1, 0) => 10,
        (0, 1) => 15,
        (2, 0) => 30,
        (1, 1) => 35,
        (0, 2) => 45,
        _ => 0,
    };

    private static int TakeThreeOfAKind(ref int count)
    {
        if (count != 3)
        {
            return 0;
        }

        count = 0;
        return ThreeOfAKindPoints;
    }

    private static int Least(int a, int b, int c) => Math.Min(a, Math.Min(b, c));
}
