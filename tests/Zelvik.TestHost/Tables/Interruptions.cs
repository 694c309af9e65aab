using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Round;
using Zelvik.Game.Shell;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants.SceneNames;

namespace Zelvik.TestHost.Tables;

/// <summary>
/// Kills a game at random frames of a round and starts it again, checking that nothing is lost or booked twice.
/// </summary>
internal sealed class Interruptions(TestGame game, TableSetup setup, Random random, int mostKills)
{
    // From within the deal or the first turn after a resume, up to many turns.
    private static readonly IReadOnlyList<int> Spans = [30, 400, 2000, 6000];

    private bool _hasBegun;

    public int Kills { get; private set; }

    /// <summary>The real seconds played before the latest launch.</summary>
    public double EarlierSeconds { get; private set; }

    /// <summary>Plays the round from the options, taking it up again after each kill.</summary>
    /// <returns>
    /// The table on which it ended. The game is no longer at that table if it was killed after the declaration.
    /// </returns>
    public TableScene Play(Action playRound)
    {
        while (true)
        {
            var table = game.Table();
            if (!KillsDuring(random.Next(Spans[random.Next(Spans.Count)]), StartAndPlay) || table.Game.GameFinished)
            {
                return table;
            }

            ReturnToTable();
        }

        void StartAndPlay()
        {
            if (!_hasBegun)
            {
                game.Tap("Start");
            }

            playRound();
        }
    }

    /// <summary>
    /// Does the steps. While there are kills left, one comes after so many frames, and the game reopens on a blank scene.
    /// </summary>
    public bool KillsDuring(int frames, Action steps)
    {
        if (!game.IsCutShort(Kills < mostKills ? frames : int.MaxValue, steps))
        {
            return false;
        }

        Kills++;
        EarlierSeconds += game.App.Time.Real;
        game.Kill().RelaunchIn(ZelvikApp.BlankScene);
        return true;
    }

    private void ReturnToTable()
    {
        var isSaved = ConstantsZelvik.IsLastGameSaved();
        game.Require(isSaved || !_hasBegun, "The saved round is gone.");
        game.Require(Currency.GetCurrencyValue(ECurrency.coin, false) == setup.Coins, "Coins have moved before the declaration.");
        game.Require(
            Currency.GetCurrencyValue(ECurrency.gem, false) == setup.Gems - (isSaved ? setup.GemFee : 0),
            "The fee was not paid once, with the first save.");

        _hasBegun = isSaved;
        if (!isSaved)
        {
            (ConstantsZelvik.IsNewSession, ConstantsZelvik.GemsPerGame, ConstantsZelvik.BetAmount) =
                (true, setup.GemFee, setup.Stake);
        }

        game.App.Scenes.Load(GAME_SCENE);
        game.Step().Require(!isSaved || game.Table().Game.GameStarted, "The saved round was not resumed.");
    }
}
