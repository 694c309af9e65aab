using SkiaSharp;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Foundation.Settings;

/// <summary>
/// The settings of the table being played, the keys under which they are stored, and what a round is worth in experience.
/// </summary>
public static class ConstantsZelvik
{
    public const string JStringGameData = "jStringGameDatav1";
    public const string JStringPlayersData = "jStringPlayersDatav1";
    public const string KeyGameMode = "ZelvikGameType";
    public const string KeyAlterEnabled = "alter_enabled";
    public const string KeyJokerEnabled = "joker_enabled";
    public const string KeyBetAmount = "bet";
    public const string KeyNoOfPlayers = "number_of_players";
    public const string KeyGameLog = "KeyGameLog";
    public const string KEY_FRONT_CARD_NUM = TolvaneConstants.Key.KEY_FRONT_CARD_NUM;
    public const string KEY_BACK_CARD_NUM = TolvaneConstants.Key.KEY_BACK_CARD_NUM;
    public const string JokerCardResourceURL = "Images/jokercard/joker";

    public const int DefaultAlterEnabledValue = 1;
    public const int DefaultJokerEnabledValue = 0;
    public const int DefaultNoOfPlayers = 4;
    public const int DefaultBetAmount = 10;
    public const int MinBetAmount = 5;
    public const int MaxBetAmount = 500;

    // The stake times the mode's ratio is the least balance that may sit at a table.
    public const int MinCoinRatio4Classic = 25;
    public const int MinCoinRatio4Murder = 40;
    public const int MinCoinRatio4Kidnap = 60;

    // Only older installs have these keys: they are read once, moved into the profile and deleted.
    public const int DefaultCoins = 5000;
    public const string KeyCoins = "coinsv15";
    public const string KeyClassicPlayed = "key_classic_played";
    public const string KeyClassicWon = "key_classic_won";
    public const string KeyClassicLost = "key_classic_lost";
    public const string KeyMurderPlayed = "key_murder_played";
    public const string KeyMurderWon = "key_murder_won";
    public const string KeyMurderLost = "key_murder_lost";
    public const string KeyKidnapPlayed = "key_kidnap_played";
    public const string KeyKidnapWon = "key_kidnap_won";
    public const string KeyKidnapLost = "key_kidnap_lost";
    public const string KeyClassicDeclared = "declared_count_classic";
    public const string KeyMurderDeclared = "declared_count_murder";
    public const string KeyKidnapDeclared = "declared_count_kidnap";
    public const string KeyClassicWinningGames = "KeyClassicWinningGames";
    public const string KeyMurderWinningGames = "KeyMurderWinningGames";
    public const string KeyKidnapWinningGames = "KeyKidnapWinningGames";
    public const string KeyClassicCoinsWon = "KeyClassicCoinsWon";
    public const string KeyMurderCoinsWon = "KeyMurderCoinsWon";
    public const string KeyKidnapCoinsWon = "KeyKidnapCoinsWon";
    public const string KeyClassicCoinsLost = "KeyClassicCoinsLost";
    public const string KeyMurderCoinsLost = "KeyMurderCoinsLost";
    public const string KeyKidnapCoinsLost = "KeyKidnapCoinsLost";

    public const string StrWatchVideo = "Watch Ad";
    public const string StrWatchVideoForCoins = "Watch video ad to get free coins";
    public const string StrNotEnoughCoins = "Not enough coins";
    public const string StrNotEnoughGems = "Not enough gems";
    public const string Str_title_WatchRewardedAd = "Watch Rewarded Ad";
    public const string StrNotEnoughCoinsForTable = "You do not have enough coins for this table";
    public const string StrNotEnoughGemsForTable = "You do not have enough gems for this table";
    public const string StrNoVidAd = "<color=#BCBCBC>Video Not Available</color>";

    private const int LongestEmptySave = 8;

    /// <summary>The tint of a card that is maal for the user.</summary>
    public static SKColor JokerCardColor { get; } = new(255, 255, 70);

    /// <summary>The tint of the winner's loose cards.</summary>
    public static SKColor FaltooCardColor { get; } = new(128, 128, 128);

    /// <summary>The table was entered from outside, not reloaded for another game.</summary>
    public static bool IsNewSession { get => Run.IsNewSession; set => Run.IsNewSession = value; }

    /// <summary>1 when alters count as maal.</summary>
    public static int AlterEnabled { get => Run.AlterEnabled; set => Run.AlterEnabled = value; }

    /// <summary>1 when the shoe holds star jokers.</summary>
    public static int JokerEnabled { get => Run.JokerEnabled; set => Run.JokerEnabled = value; }

    /// <summary>Coins per point.</summary>
    public static long BetAmount { get => Run.BetAmount; set => Run.BetAmount = value; }

    public static long GemsPerGame { get => Run.GemsPerGame; set => Run.GemsPerGame = value; }

    /// <summary>The balance needed to start another game at this table.</summary>
    public static long MinRequiredCoins { get => Run.MinRequiredCoins; set => Run.MinRequiredCoins = value; }

    /// <summary>The number of seats, the user's included.</summary>
    public static int NoOfPlayers { get => Run.NoOfPlayers; set => Run.NoOfPlayers = value; }

    /// <summary>The options panel is shown before the next game.</summary>
    public static bool StartFromHomeScreen { get => Run.StartFromHomeScreen; set => Run.StartFromHomeScreen = value; }

    /// <summary>The dealer's seat; -1 before the first deal.</summary>
    public static int Dealer { get => Run.Dealer; set => Run.Dealer = value; }

    /// <summary>
    /// 0 classic, 1 murder, 2 kidnap. The first read of a run takes the stored choice; setting it stores nothing.
    /// </summary>
    public static int GameMode
    {
        get
        {
            if (!Run.GameModeLoaded)
            {
                Run.GameMode = Prefs.GetInt(KeyGameMode, Run.GameMode);
                Run.GameModeLoaded = true;
            }

            return Run.GameMode;
        }
        set => Run.GameMode = value;
    }

    /// <summary>The record of the last finished game.</summary>
    public static string GameLog
    {
        get => Run.GameLog ??= Prefs.GetString(KeyGameLog, "");
        set
        {
            Run.GameLog = value;
            Prefs.SetString(KeyGameLog, value);
        }
    }

    public static float XpMultiplier => Math.Max(1, RemoteConfigHelper.XpMultiplier);

    public static float XpMultiplierWithCity => (MathF.Sqrt(BetAmount) / 15 + 1) * XpMultiplier;

    /// <summary>The experience for finishing a round.</summary>
    public static int GameCompleteXp => (int)(XpMultiplierWithCity * 10);

    /// <summary>The extra experience for being the one who declared.</summary>
    public static int GameDeclareXp => GameCompleteXp / 5 * 5;

    private static TableSettings Run => App.Current.Get<TableSettings>();

    private static Preferences Prefs => App.Current.Prefs;

    public static int GetSuitIndex(Suite suite) => (int)suite;

    public static bool IsLastGameSaved() => Prefs.GetString(JStringGameData, "").Length > LongestEmptySave;
}
