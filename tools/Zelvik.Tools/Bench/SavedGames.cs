using Zelvik.Game.Foundation.Settings;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Bench;

/// <summary>The players whose games are measured.</summary>
internal static class SavedGames
{
    /// <summary>In the lobby, with every city open and five seats chosen.</summary>
    public static TestGame Veteran(TestSetup setup) =>
        TestGame.InLobby(90_000_000, gems: 500, level: 48, setup with
        {
            Prepare = app => app.Prefs.SetInt(ConstantsZelvik.KeyNoOfPlayers, 5),
        });

    public static TestGame InMidRound(TestSetup setup) => Veteran(setup).StartRound(stake: 10).WaitForMyTurn();
}
