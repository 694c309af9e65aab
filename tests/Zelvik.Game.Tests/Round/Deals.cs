using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Round;

/// <summary>Hands with no surprises in them.</summary>
internal static class Deals
{
    /// <summary>21 cards with no run, no tunnela and no pair.</summary>
    public const string Nothing = "As 3s 5s 7s 9s Js 2d 4d 6d 8d 10d Qd Ac 3c 5c 7c 9c Jc 2h 4h 6h";

    /// <summary>Another such hand, which shares no face with the first.</summary>
    public const string NothingElse = "2s 4s 6s 8s 10s Qs Ad 3d 5d 7d 9d Jd 2c 4c 6c 8c 10c Qc Ah 3h 5h";

    public const string ThreeRuns = "As 2s 3s 5d 6d 7d 9c 10c Jc 5s 7s 9s Js 9d Jd Ac 3c 5c 2h 4h 6h";

    public const string SevenPairs = "2s 2s 5s 5s 8s 8s Js Js 3d 3d 6d 6d 9d 9d Ac 4c 7c 10c 2h 5h 8h";

    /// <summary>The user with this hand, to move first against one computer player who is far from showing.</summary>
    public static TableSetup Duel(string hand, string draws = "Kd Kc") =>
        new() { Seats = 2, Hand = hand, Bots = [NothingElse], Draws = draws };
}
