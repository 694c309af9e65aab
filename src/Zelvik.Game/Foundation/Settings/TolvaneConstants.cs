/*
 * Holds the fixed texts for storage, scenes and analytics, and puts static properties in front of
 * state that lives elsewhere. Some properties forward to the RunState of the current app, others
 * read and write Preferences, and the tutorial cards and page addresses come from the shoe rules
 * and the settings; the class has no mutable field of its own. The reporting methods join an event
 * text to a suffix. A rewarded advert's attempt leaves its suffix in RewardedAdCalledFrom and the
 * success report picks it up there, so it must be set before success is reported without an
 * argument.
 */
using Zelvik.Rules.Cards;
using Zelvik.Rules.Shoe;
using Zelvik.Services;
using Zelvik.Services.Device;

namespace Zelvik.Game.Foundation.Settings;

/// <summary>The names that the whole game shares (scenes, stored keys, analytics events) and the state of this run.</summary>
public static class TolvaneConstants
{
    public const string KEY_LAST_LEVEL = "KeyLastLevel";
    public const string KEY_LAST_XP = "KeyLastXp";
    public const string KEY_VERSION_NAME = "Key_Version_Number";
    /// <summary>
    /// Holds 1 or 0 for LevelUpRewardsCompensated. Under a changed key nothing would be found, and
    /// the flag would read false for players who already have it set.
    /// </summary>
    public const string KEY_COMPENSATED = "UiUpdateCompensated";
    public const string KEY_GAME_SPEED = "game_speed";
    /// <summary>
    /// The spelling is part of the stored key. Changing it would lose the record, and the hint
    /// would count as not yet shown.
    /// </summary>
    public const string KeyRewardCollectionTutorialShown = "reward_collection_turorial_shown";
    /// <summary>
    /// Applies while no speed is stored, so the table runs at 1.5 until GameSpeed is first set.
    /// </summary>
    public const float DEFALULT_GAME_SPEED = 1.5f;
    public const string NO_INTERNET_MESSAGE = "No Internet Connection";

    /// <summary>
    /// Event texts reach the analytics log as they stand, and some differ from the constant's name,
    /// as SAVED_GAME_LOADED does. Search for both when tracing an event.
    /// </summary>
    public const string FREE_REWARD_CLICKED = "FREE_RWD_COLLECTED";
    public const string TUTORIAL_STARTED = "TUTORIAL_STARTED";
    public const string SAVE_GAME_LOADED = "SAVED_GAME_LOADED";
    public const string LEVEL_UP = "LEVEL_UP";
    public const string CITY_ENTERED = "CITY_ENTERED";
    public const string GAME_STARTED = "GAME_STARTED";
    public const string GAME_COMPLETED = "GAME_COMPLETED";
    public const string GO_TO_HOME = "GO_TO_HOME";
    public const string NEW_GAME_STARTED = "NEW_GAME_STARTED";
    public const string GAME_DISCARDED = "GAME_DISCARDED";
    public const string RATE_PANEL_SHOWN = "RATE_PANEL_SHOWN";
    public const string APP_UPDATED = "APP_UPDATED";
    public const string FREE_SPIN_CLICKED = "FREE_SPIN_CLICKED";
    public const string RATE_LATER_CHOSEN = "RATE_LATER_CHOSEN";
    public const string RATE_NOW_CHOSEN = "RATE_NOW_CHOSEN";
    public const string ACHIEVEMENT_UNLOCKED = "ACH_UNLK";

    /// <summary>
    /// The attempt and success texts get the same suffix, so the two events for one place can be
    /// matched by their endings.
    /// </summary>
    public const string REWARD_AD_ATTEMPT = "RWD_AD_ATMPT";
    public const string REWARD_AD_SUCCESS = "RWD_AD_VIEW";
    public const string REWARD_AD_FAILED = "RWD_AD_FAIL";
    public const string INTERSTITIAL_AD_ATTEMPTED = "INT_AD_ATMPT";
    public const string INTERSTITIAL_AD_OPENED = "INT_AD_OPEN";
    public const string INTERSTITIAL_AD_FAILED_TO_LOAD = "INT_AD_FAIL_LOAD";
    public const string INTERSTITIAL_AD_FAILED_TO_SHOW = "INT_AD_FAIL_SHOW";
    public const string INTERSTITIAL_AD_CLOSED = "INTERSTITIAL_AD_CLOSED";
    public const string INTERSTITIAL_REWARD_COLLECTED = "INTERSTITIAL_REWARDED_COLLECTED";
    public const string INTERSTITIAL_REWARD_AUTO_COLLECT = "INTERSTITIAL_REWARD_AUTO_COLLECT";
    public const string AD_BREAK_DISPLAYED = "AD_BREAK_DISPLAYED";
    public const string INTERSTITIAL_REWARD_UNAVAILABLE = "INTERSTITIAL_REWARD_UNAVAILABLE";

    // Suffixes of the rewarded-advert events.
    public const string FOR_2X = "_FOR_2X";
    /// <summary>
    /// The leading underscore belongs to the suffix, because the reports join it to the event text
    /// with nothing in between.
    /// </summary>
    public const string FROM_CITY = "_FROM_CITY";
    public const string FROM_GAME_OPTIONS_PANEL = "_FROM_GAME_OPT";
    /// <summary>
    /// The button's index is added after this one, so button 2 gives _FROM_FREE_RWD_2.
    /// </summary>
    public const string FROM_FREE_REWARDS = "_FROM_FREE_RWD";
    public const string FROM_DAILY_REWARDS_CATCHUP = "_FROM_DLY_RWD_CATCH";
    public const string FROM_DAILY_REWARDS = "_FROM_DAILY_RWD";
    public const string FROM_SPIN_WHEEL = "_FROM_SPIN_WHL";
    public const string FROM_GAME_WIN = "_FROM_GAME_WIN";

    /// <summary>The scene being left.</summary>
    public static string LastScene { get => Run.LastScene; set => Run.LastScene = value; }

    /// <summary>Each scene's controller sets it as it starts.</summary>
    public static string CurrentScene { get => Run.CurrentScene; set => Run.CurrentScene = value; }

    /// <summary>
    /// The member's name becomes part of the interstitial event, so renaming a member of the enum
    /// also renames the event.
    /// </summary>
    public static GameActionsEnum LastGameAction { get => Run.LastGameAction; set => Run.LastGameAction = value; }

    public static bool ShowAdsOnTransition { get => Run.ShowAdsOnTransition; set => Run.ShowAdsOnTransition = value; }

    public static string? AdNetworkToShowInTransition
    {
        get => Run.AdNetworkToShowInTransition;
        set => Run.AdNetworkToShowInTransition = value;
    }

    /// <summary>Coins per point at the table being played.</summary>
    public static long GameRate { get => Run.GameRate; set => Run.GameRate = value; }

    public static int LastCityIndex { get => Run.LastCityIndex; set => Run.LastCityIndex = value; }

    /// <summary>The update dialog has been shown in this run.</summary>
    public static bool UpdateAsked { get => Run.UpdateAsked; set => Run.UpdateAsked = value; }

    /// <summary>The lobby asks for a rating only while this is set.</summary>
    public static bool GameSummaryReached { get => Run.GameSummaryReached; set => Run.GameSummaryReached = value; }

    /// <summary>The analytics suffix of the place where the last rewarded advert was asked for.</summary>
    public static string RewardedAdCalledFrom { get => Run.RewardedAdCalledFrom; set => Run.RewardedAdCalledFrom = value; }

    public static bool IsTutorial { get => Run.IsTutorial; set => Run.IsTutorial = value; }

    /// <summary>
    /// Read from the stacked shoe, not stored here, so the tutorial's prompts and its deal share
    /// one source. To change the card, change the shoe.
    /// </summary>
    public static CardFace Tut_BotCardToThrow => StackedShoe.TutorialBotCardToThrow;

    public static CardFace Tut_MaalCard => StackedShoe.TutorialMaalCard;

    /// <summary>The card that the tutorial asks the user to throw.</summary>
    public static CardFace Tut_UserFaltooCard => StackedShoe.TutorialUserFaltooCard;

    public static bool Tut_AllowUpdatePlayerStat
    {
        get => Run.Tut_AllowUpdatePlayerStat;
        set => Run.Tut_AllowUpdatePlayerStat = value;
    }

    /// <summary>The level when the player last entered a table or dealt with the level-up rewards. It never falls.</summary>
    public static long LastLevel { get => Run.LastLevel.Value; set => Run.LastLevel.Value = value; }

    /// <summary>The experience at the moment of <see cref="LastLevel"/>.</summary>
    public static long LastXp { get => Run.LastXp.Value; set => Run.LastXp.Value = value; }

    /// <summary>The time scale of the table.</summary>
    public static float GameSpeed
    {
        // Read from the preferences on each call, not kept in the run state, so a new speed is
        // seen by the next read.
        get => Prefs.GetFloat(KEY_GAME_SPEED, DEFALULT_GAME_SPEED);
        set => Prefs.SetFloat(KEY_GAME_SPEED, value);
    }

    public static bool LevelUpRewardsCompensated
    {
        // Stored as a number: 1 is true, and a missing entry falls back to 0, which is false.
        get => Prefs.GetInt(KEY_COMPENSATED, 0) == 1;
        set => Prefs.SetInt(KEY_COMPENSATED, value ? 1 : 0);
    }

    /// <summary>Setting it true keeps it true for this run and marks the hint as shown for later runs.</summary>
    public static bool CanShowTutorialForRewardCollection
    {
        // The first read settles the answer for the run. A missing or 0 entry gives true, and the
        // result is kept in the run state, so the preference is not read again while that holds a
        // value.
        get => Run.CanShowRewardTutorial ??= Prefs.GetInt(KeyRewardCollectionTutorialShown, 0) == 0;
        set
        {
            // The two writes differ in meaning: the run state holds whether the hint may show, the
            // preference whether it has been shown. Setting true therefore stores 1, which a later
            // run reads as false.
            Run.CanShowRewardTutorial = value;
            Prefs.SetInt(KeyRewardCollectionTutorialShown, value ? 1 : 0);
        }
    }

    public static string StoredVersion
    {
        get => Run.StoredVersion;
        set
        {
            // An unchanged version writes nothing. The comparison is with the run state, so that
            // copy and the preference must change together, as they do here.
            if (value != Run.StoredVersion)
            {
                Run.StoredVersion = value;
                Prefs.SetString(KEY_VERSION_NAME, value);
            }
        }
    }

    /// <summary>
    /// Looked up on each use and not held in a static field, so the values belong to whichever app
    /// is current. The nested classes can use it although it is private.
    /// </summary>
    private static RunState Run => App.Current.Get<RunState>();

    private static Preferences Prefs => App.Current.Prefs;

    /// <summary>
    /// Takes the origin from LastGameAction, which must be set before this call or the event names
    /// the previous action.
    /// </summary>
    public static void ReportAnalyticsForInterstitialForGameAction() =>
        ReportAnalyticsFroInterstitialFrom(LastGameAction.ToString());

    /// <summary>
    /// The origin comes without a leading underscore, as _FROM_ is added here: "Home" gives
    /// INT_AD_ATMPT_FROM_Home. The rewarded suffixes already contain that part and would double it.
    /// </summary>
    public static void ReportAnalyticsFroInterstitialFrom(string from) =>
        ReportsLog.AnalyticsLog($"{INTERSTITIAL_AD_ATTEMPTED}_FROM_{from}");

    public static void ReportAnalyticsForFreeRewardsAdBtn(int index)
    {
        // Remembered before logging because the success report needs it later. Index 2 logs
        // RWD_AD_ATMPT_FROM_FREE_RWD_2, and a success without an argument then logs
        // RWD_AD_VIEW_FROM_FREE_RWD_2.
        RewardedAdCalledFrom = $"{FROM_FREE_REWARDS}_{index}";
        ReportsLog.AnalyticsLog(REWARD_AD_ATTEMPT + RewardedAdCalledFrom);
    }

    /// <summary>
    /// Only null falls back to the remembered suffix. An empty text is used as given and logs the
    /// bare event.
    /// </summary>
    public static void ReportAnalyticsForRewardAdSuccessFrom(string? from = null) =>
        ReportsLog.AnalyticsLog(REWARD_AD_SUCCESS + (from ?? RewardedAdCalledFrom));

    public static class SceneNames
    {
        public const string SPLASH_SCENE = "Splash_template";
        public const string MAIN_SCENE = "Main_Menu_template";
        public const string TRANSITION_SCENE = "Scene_Transition_template";
        public const string GAME_SCENE = "ZelvikGame";

        /// <summary>Where the transition scene goes next.</summary>
        public static string SCENE_TO_LOAD { get => Run.SceneToLoad; set => Run.SceneToLoad = value; }
    }

    /// <summary>Preference and remote-configuration keys that several features share.</summary>
    public static class Key
    {
        public const string KEY_GAME_SAVED_DATA = "key_game_saved_data";
        public const string KEY_REWARD_ADS_VIEW_COUNT = "key_reward_ad_view_count";
        public const string KEY_BACK_CARD_NUM = "CardBackNum";
        public const string KEY_FRONT_CARD_NUM = "CardFrontNum";
        public const string KEY_NOTIFICATION_SUB_STATUS = "notification_subscription";
        public const string KEY_INTERSTITIAL_REWARDS = "interstitial_ad_rewards_set";
        public const string KEY_APP_OPEN_AD_REWARDS = "app_open_ad_rewards_set";
        public const string KEY_INTERSTITIAL_REWARD_BUNDLE_SET = "int_reward_bundle_set";
        public const string KEY_APP_OPEN_REWARD_BUNDLE_SET = "app_open_reward_bundle_set";
        public const string KEY_LAST_POPUP_VALUE = "last_popup_value";
        public const string KEY_USER_XP_VALUE = "userXpValue";
    }

    /// <summary>The pages that the lobby opens in the browser.</summary>
    public static class Url
    {
        /// <summary>
        /// The addresses are properties and not constants because they come from the settings,
        /// which are consulted on each read.
        /// </summary>
        public static string PRIVACY_POLICY_URL => Pages.Privacy;

        public static string TERMS_OF_USE_URL => Pages.Terms;

        public static string COMPANY_WEBSITE_LINK => Pages.Company;

        public static string ABOUT_US_LINK => Pages.About;

        public static string FEEDBACK_URL => Pages.Feedback;

        private static PageSettings Pages => GameServices.Current.Settings.Pages;
    }

    /// <summary>Identifiers in the image catalogue.</summary>
    public static class Names
    {
        public const string WelcomeSprite = "welcome";

        /// <summary>
        /// The arms are tried in order and the bounds are exclusive: 99 gives the small heap, 100
        /// and 999 give coin_multiple, and 1000 gives coin. Zero and negative amounts also land in
        /// the first arm.
        /// </summary>
        public static string GetCoinName(long coinRequired) => coinRequired switch
        {
            < 100 => "coin_small_heap",
            < 1000 => "coin_multiple",
            _ => "coin",
        };
    }
}
