/*
 * Gives game code one set of names for analytics events, with most of the values and all the
 * reporting taken from TolvaneConstants. Event names and suffixes are compile-time constants, a
 * few of them spelt here as literals. The static methods pass their arguments straight on. The one
 * mutable piece of state, the place a rewarded advert was called from, also lives in
 * TolvaneConstants, so it has to be set before a success is reported without a place.
 */
namespace Zelvik.Game.Ads;

/// <summary>The names of the analytics events, and the advert events that carry the place they came from.</summary>
public static class AnalyticsData
{
    /// <summary>
    /// Being const, the value is copied at compile time into each assembly that uses it, so a
    /// changed name needs those assemblies rebuilt.
    /// </summary>
    public const string REWAARD_AD_ATTEMPT = TolvaneConstants.REWARD_AD_ATTEMPT;
    public const string REWARD_AD_SUCCESS = TolvaneConstants.REWARD_AD_SUCCESS;
    public const string REWARD_AD_FAILED = TolvaneConstants.REWARD_AD_FAILED;
    /// <summary>
    /// The value comes from a constant whose name ends in ATTEMPTED, so search for both spellings
    /// when tracing the event.
    /// </summary>
    public const string INTERSTITIAL_AD_ATTEMPT = TolvaneConstants.INTERSTITIAL_AD_ATTEMPTED;
    public const string INTERSTITIAL_AD_OPENED = TolvaneConstants.INTERSTITIAL_AD_OPENED;
    public const string INTERSTITIAL_AD_FAILED_TO_LOAD = TolvaneConstants.INTERSTITIAL_AD_FAILED_TO_LOAD;
    public const string INTERSTITIAL_AD_FAILED_TO_SHOW = TolvaneConstants.INTERSTITIAL_AD_FAILED_TO_SHOW;
    public const string INTERSTITIAL_AD_CLOSED = TolvaneConstants.INTERSTITIAL_AD_CLOSED;
    /// <summary>
    /// The value reverses the words of the constant's name, so SEND_EMOJI is the text to look for
    /// in reports.
    /// </summary>
    public const string EMOJI_SEND = "SEND_EMOJI";
    /// <summary>
    /// Takes its value from FREE_REWARD_CLICKED, so the event text follows that constant and not
    /// this name.
    /// </summary>
    public const string FREE_REWARD_COLLECTED = TolvaneConstants.FREE_REWARD_CLICKED;
    public const string TUTORIAL_STARTED = TolvaneConstants.TUTORIAL_STARTED;
    public const string SAVED_GAME_LOADED = TolvaneConstants.SAVE_GAME_LOADED;
    public const string LEVEL_UP = TolvaneConstants.LEVEL_UP;
    public const string CITY_ENTERED = TolvaneConstants.CITY_ENTERED;
    public const string GAME_STARTED = TolvaneConstants.GAME_STARTED;
    public const string ROUND_STARTED = "ROUND_STARTED";
    public const string GAME_COMPLETED = TolvaneConstants.GAME_COMPLETED;
    public const string GO_TO_HOME = TolvaneConstants.GO_TO_HOME;
    public const string NEW_GAME_STARTED = TolvaneConstants.NEW_GAME_STARTED;
    public const string GAME_DISCARDED = TolvaneConstants.GAME_DISCARDED;
    public const string RATE_PANEL_SHOWN = TolvaneConstants.RATE_PANEL_SHOWN;
    public const string APP_UPDATED = TolvaneConstants.APP_UPDATED;
    public const string RATE_LATER_CHOSEN = TolvaneConstants.RATE_LATER_CHOSEN;
    public const string RATE_NOW_CHOSEN = TolvaneConstants.RATE_NOW_CHOSEN;
    public const string FREE_SPIN_CLICKED = TolvaneConstants.FREE_SPIN_CLICKED;
    public const string ACHIEVEMENT_UNLOCKED = TolvaneConstants.ACHIEVEMENT_UNLOCKED;

    // Suffixes of the rewarded-advert events.
    public const string FOR_2X = TolvaneConstants.FOR_2X;
    public const string FROM_CITY = TolvaneConstants.FROM_CITY;
    /// <summary>
    /// A literal suffix brings its own leading underscore, so it can be appended to an event name
    /// with no separator.
    /// </summary>
    public const string FROM_GAME_ENTRY_PANEL = "_FROM_GAME_ENTRY";
    public const string FROM_FREE_REWARD = TolvaneConstants.FROM_FREE_REWARDS;
    public const string FROM_DAILY_REWARDS_CATCH_UP = TolvaneConstants.FROM_DAILY_REWARDS_CATCHUP;
    public const string FROM_DAILY_REWARDS = TolvaneConstants.FROM_DAILY_REWARDS;
    public const string FROM_SPIN_WHEEL = TolvaneConstants.FROM_SPIN_WHEEL;
    public const string FROM_GAME_WIN = TolvaneConstants.FROM_GAME_WIN;
    public const string FROM_CARD_HISTORY = "_FROM_CARD_HISTORY";
    public const string FROM_REDISTRIBUTE = "_FROM_REDISTRIBUTE";
    public const string FROM_EMOJI = "_FROM_EMOJI";

    /// <summary>
    /// Keeps no copy: a write here is seen at once by code that reads TolvaneConstants directly,
    /// and the reverse.
    /// </summary>
    public static string RewardedAdCalledFrom
    {
        get => TolvaneConstants.RewardedAdCalledFrom;
        set => TolvaneConstants.RewardedAdCalledFrom = value;
    }

    public static void ReportAnalyticsForInterstitialForGameAction() =>
        TolvaneConstants.ReportAnalyticsForInterstitialForGameAction();

    public static void ReportAnalyticsFroInterstitialFrom(string from) =>
        TolvaneConstants.ReportAnalyticsFroInterstitialFrom(from);

    public static void ReportAnalyticsForFreeRewardsAdBtn(int index) =>
        TolvaneConstants.ReportAnalyticsForFreeRewardsAdBtn(index);

    /// <param name="from">Left out, it is <see cref="RewardedAdCalledFrom"/>.</param>
    public static void ReportAnalyticsForRewardAdSuccessFrom(string? from = null) =>
        TolvaneConstants.ReportAnalyticsForRewardAdSuccessFrom(from);
}
