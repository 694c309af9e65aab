/*
 * Books a scored round into the user's balance and career, then later pays out what is owed. Book
 * comes first: it records coins and maal statistics at once and returns a Settlement holding the
 * win and the experience as owed rewards. HandOver, called on that object, announces both, pays
 * the experience and opens the panel for a win.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Game.Table.Statistics;
using Zelvik.Rules.Players;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Results;

/// <summary>
/// What a round costs or earns the user. All of it is booked in the frame of the declaration, so that closing the window
/// afterwards changes nothing: a loss is taken, and a win and the experience are owed until the summary hands them over.
/// </summary>
public sealed class Settlement
{
    private const int FullSet = 3;

    private readonly long _coins;
    private readonly OwedReward _win;
    private readonly OwedReward _xp;

    private Settlement(PlayerSummary user)
    {
        _coins = user.Coins;
        _win = OwedRewards.Owe(ECurrency.coin, _coins);
        _xp = OwedRewards.OweXp(ExperienceFor(user.Player));
    }

    /// <summary>
    /// Negative points add nothing, so a loser still gets the completion amount. The cast to int
    /// drops the fraction of the multiplied points before the sum.
    /// </summary>
    public static long ExperienceFor(PlayerZelvik user) =>
        (long)ConstantsZelvik.GameCompleteXp
        + (user.IsWinner ? ConstantsZelvik.GameDeclareXp : 0)
        + (int)(ConstantsZelvik.XpMultiplierWithCity * Math.Max(0, user.TotalPoints));

    public static Settlement Book(RoundScore score)
    {
        BookCoins(score.User);
        BookMaal(score.User.Player, score.Mode);
        UserDataManager.IncrementGameCompleted();
        ReportsLog.AnalyticsLog(TolvaneConstants.GAME_COMPLETED);
        ReportsLog.AnalyticsLog($"{TolvaneConstants.GAME_COMPLETED}_USR_SHOW_{score.Winner.IsUser}");
        return new(score.User);
    }

    public void HandOver()
    {
        // The sign is carried by the word, so -300 reads "Lost 300 Coins".
        var notice = $"Gained {_xp.Amount} Xp    {(_coins < 0 ? "Lost" : "Won")} {Math.Abs(_coins)} Coins";
        AchievementDataHandler.GetInstance()?.EnqueueAchievementNotification(notice, false, _coins, _xp.Amount);
        UserDataManager.IncrementXpValue(_xp);
        // Only a positive amount opens the collecting panel; a loss was already taken in
        // BookCoins.
        if (_coins > 0)
        {
            RewardCollectingScript.ShowPanelToCollectCurrency(_win, new()
            {
                Heading = "You Won!",
                Title = Pictures.Icon("congratulations"),
                AnalyticsTag = TolvaneConstants.FROM_GAME_WIN,
            });
        }
    }

    private static void BookCoins(PlayerSummary user)
    {
        // The test is on points, not on who declared. A gain raises only the statistics here,
        // because the coins themselves are owed through _win.
        if (user.Player.TotalPoints > 0)
        {
            UserDataManager.IncrementCoinsWin(user.Coins);
            UserDataManager.IncrementGameWin();
            return;
        }

        // The amount is zero or negative here for a stake that is not negative. With -30 points at
        // a stake of 10, the balance is changed by -300 and coins_lost by +300.
        Currency.IncreaseCurrency(ECurrency.coin, user.Coins);
        Profile.IncreasePlayerStats(EPlayerStats.coins_lost, -user.Coins, (int)EGameMode.classic);
    }

    private static void BookMaal(PlayerZelvik user, EGameMode mode)
    {
        if (user.IsWinner && mode == EGameMode.kidnap)
        {
            UserDataManager.IncrementKidnappedPoints(user.KidnappedPoints);
        }

        if (user is { SeenMaal: true, ZelvikCount: > 0 })
        {
            UserDataManager.IncrementTotalZelvikSets(user.ZelvikCount);
        }

        if (user is { SeenMaal: true, AlterCount: >= FullSet })
        {
            UserDataManager.IncrementAlter3X();
        }

        if (user.StarCount >= FullSet)
        {
            UserDataManager.IncrementStar3X();
        }
    }
}
