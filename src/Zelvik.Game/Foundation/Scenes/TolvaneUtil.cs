using Zelvik.Services;
using static System.Globalization.CultureInfo;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Foundation.Scenes;

/// <summary>Every change of scene, by way of the transition scene; and rewards scaled to the player's level.</summary>
public static class TolvaneUtil
{
    private static ITransitionPolicy Policy => App.Current.Require<ITransitionPolicy>();

    private static IRewardScale Scale => App.Current.Require<IRewardScale>();

    public static void LoadGameScene(GameActionsEnum gameAction)
    {
        App.Current.Time.Scale = GameSpeed;
        LastGameAction = gameAction;
        Transition(SceneNames.GAME_SCENE, gameAction, CanShowInterstitialAds(gameAction), CurrentScene, keepScreenAwake: true);
    }

    public static void LoadMainScene(GameActionsEnum gameAction)
    {
        App.Current.Time.Scale = 1;
        IsTutorial = false;
        var showAdvert = !Policy.IsRatePanelDue && CanShowInterstitialAds(gameAction);
        Transition(SceneNames.MAIN_SCENE, gameAction, showAdvert, CurrentScene, keepScreenAwake: false);
    }

    public static void LoadScene(string sceneName, GameActionsEnum gameAction, bool keepScreenAwake) =>
        Transition(sceneName, gameAction, CanShowInterstitialAds(gameAction), sceneName, keepScreenAwake);

    /// <summary>Whether the transition may show an interstitial. Also notes the network that would supply it.</summary>
    public static bool CanShowInterstitialAds(GameActionsEnum gameAction)
    {
        if (Policy.InterstitialFor(gameAction) is not var (isAllowed, network))
        {
            PrintLog.Log("Don't show ads when transition");
            return false;
        }

        AdNetworkToShowInTransition = network;
        return isAllowed;
    }

    /// <summary>What so many points are worth at the table being played.</summary>
    public static long GetCoinPerPoint(int totalPoints) => totalPoints * GameRate;

    /// <summary>The reward times a power of the player's level, or the reward itself when that cannot be worked out.</summary>
    public static long GetAdjustedReward(long rewardValue, int multipleOf)
    {
        try
        {
            return RewardCurves.Power(rewardValue, Scale.PlayerLevel, Scale.LevelRewardsMultiplier, multipleOf);
        }
        catch (ArithmeticException error)
        {
            App.Current.Log($"failed to adjust reward: {error.Message}");
            return rewardValue;
        }
    }

    public static long GetCoinsValueForLevel(long baseCoins, int multipleOf) =>
        GetCoinsValueForLevel(baseCoins, Scale.PlayerLevel, multipleOf);

    public static long GetCoinsValueForLevel(long baseCoins, long lvl, int multipleOf) =>
        RewardCurves.Coins(baseCoins, lvl, multipleOf);

    public static long GetCoinsValueForLevelAlternative(long baseCoins, int lvl, int multipleOf) =>
        RewardCurves.SteeperCoins(baseCoins, lvl, multipleOf);

    public static int GetGemsValueForLevel(int baseGems, int lvl, int multipleOf) => RewardCurves.Gems(baseGems, lvl, multipleOf);

    /// <summary>
    /// The short form for rewards. Unlike <see cref="NumberFormatter"/> it starts at 10,000 and rounds thousands.
    /// </summary>
    public static string FormatNumberToMillion(long num) => num switch
    {
        < 10_000 => num.ToString(InvariantCulture),
        < 100_000 => (num / 1e3f).ToString("0.##", InvariantCulture) + "K",
        < 1_000_000 => (num / 1e3f).ToString("0.#", InvariantCulture) + "K",
        _ => FormatNumberHelper((num / 1e6f).ToString(InvariantCulture), "M", num < 100_000_000 ? 2 : 1),
    };

    /// <summary>Cuts the text to so many decimals and appends the suffix.</summary>
    public static string FormatNumberHelper(string numToString, string mile, int floatPoints) =>
        numToString.Split('.') is [var whole, var fraction] && fraction.Length >= floatPoints
            ? $"{whole}.{fraction[..floatPoints]}{mile}"
            : numToString + mile;

    public static string AddComma(int number) => NumberFormatter.AddComma(number);

    private static void Transition(
        string target, GameActionsEnum action, bool showAdvert, string reportedScene, bool keepScreenAwake)
    {
        LastScene = CurrentScene;
        ShowAdsOnTransition = showAdvert;
        if (showAdvert)
        {
            Policy.PreloadInterstitial();
            ReportsLog.AnalyticsLog("interstitial_on_scene_load", reportedScene, action.ToString());
        }

        SceneNames.SCENE_TO_LOAD = target;
        App.Current.Scenes.Load(SceneNames.TRANSITION_SCENE);
        GameServices.Current.Device.KeepAwake = keepScreenAwake;
    }
}
