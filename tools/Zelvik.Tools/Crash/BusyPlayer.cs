/*
 * Decides, one step at a time, what the simulated player does: finish a round that is open, claim
 * a waiting daily reward, sit down to a new round, or run a random lobby errand. The bookkeeper is
 * told a round's terms and hears of a press on Home, so the ledger rests on what was agreed and
 * not on balances. All choices come from the random source passed in.
 */
using Zelvik.Engine.Ui;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Crash;

/// <summary>Plays rounds and runs the lobby's errands by turns, telling the bookkeeper what it agrees to.</summary>
internal sealed class BusyPlayer(TestGame game, Bookkeeper books, Random random)
{
    private const int HighestStake = 250;

    public Errands Errands { get; } = new(game, books, random);

    public void DoSomething()
    {
        game.PassStartUp();
        // Comes first because a launch can resume a round that the last kill interrupted.
        if (TableScene.Current is not null)
        {
            PlayOn();
        }
        else if (DailyRewards.IsDailyRewardAvailable(includeMissedItems: false))
        {
            Errands.Run(Errands.ClaimDay);
        }
        else if (random.Next(5) == 0)
        {
            SitDown();
        }
        else
        {
            Errands.Run(Errands.All[random.Next(Errands.All.Count)]);
        }
    }

    public void SitDown()
    {
        game.GoHome();
        // The upper bound is exclusive, so this gives 2 to 5 players.
        game.App.Prefs.SetInt(ConstantsZelvik.KeyNoOfPlayers, random.Next(2, 6));
        game.App.Prefs.SetInt(ConstantsZelvik.KeyJokerEnabled, random.Next(2));
        game.Tap(random.GetItems(["Classic", "Murder", "Kidnap"], 1)[0]).Wait(1);
        var city = random.GetItems([.. game.Find<GameEntryCityHandler>().Cities.Where(CanEnter)], 1)[0];
        // The terms are handed over before the round starts, so that the bookkeeper has them when
        // its first frames end.
        books.Rounds.SitDown(new(books.Frame, city.PerPoint, city.Mode), city.GemsPerGame);
        game.StartRound(city.PerPoint);
    }

    /// <summary>
    /// A city without an entry fee passes whatever the coin balance; the stake is capped in each
    /// case.
    /// </summary>
    private static bool CanEnter(BetPlaceDetails city) =>
        city.PerPoint <= HighestStake
        && city.Level <= Profile.GetPlayerTotalStats(EPlayerStats.level)
        && (city.EntryFee == 0 || city.EntryFee <= Currency.GetCurrencyValue(ECurrency.coin, true))
        && city.GemsPerGame <= Currency.GetCurrencyValue(ECurrency.gem, true);

    private void PlayOn()
    {
        var round = game.ArriveIn(TolvaneConstants.SceneNames.GAME_SCENE).Table().Game;
        // One time in six the limit is 1 to 5 turns ahead, otherwise 100. From turn 7 with 3 drawn
        // it is 10, and play stops at the player's turn once the count reaches 11.
        var lastTurn = round.UserTurnCount + (random.Next(6) == 0 ? random.Next(1, 6) : 100);
        if (!new ScriptedUser(game, random.Next()).PlayUntil(() => round.UserTurnCount > lastTurn && round.IsPlayersTurn))
        {
            // Hooked up before GoHome, so that the press itself tells the bookkeeper, in the frame
            // in which it happens.
            game.Table().Panels.MainMenuPanel.Subtree().OfType<Button>().First(button => button.IsCalled("Home"))
                .Clicked.Subscribe(game.Table(), books.Rounds.AskToLeave);
        }

        game.GoHome();
    }
}
