using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Zelvik.Game.Foundation.Remote;

/// <summary>
/// The remote values as typed settings, for anyone to read at any time. Their defaults are in assets/remote. A feature whose
/// settings are records of its own adds them to this class as extension members.
/// </summary>
public sealed class RemoteConfigHelper(IReadOnlyList<RemoteData>? remoteDatas = null)
    : RemoteConfigController(remoteDatas ?? RemoteData.Shipped())
{
    /// <summary>Raised at the start and after each applied fetch, once the settings hold the new values.</summary>
    public static Signal ActionConfigDataUpdated => Settings.Updated;

    /// <summary>False until the first update, while the settings hold the shipped defaults and not the cached values.</summary>
    public static bool IsLoaded => Settings.IsLoaded;

    public static string? AchievementsUrl => Settings.Text("achievements_v1");

    public static float LevelRewardMultiplier => Settings.Decimal("level_reward_multiplier");
    public static int DefaultRewardCoins => Settings.Whole("default_reward_coins");

    public static int FreeSpinTimer => Settings.WholeSeconds("spin_wheel_free_time_interval");
    public static int SpinWheelWithAdsLimit => Settings.Whole("spin_wheel_with_ads_limit");

    public static int RewardedAdLoadTimeout => Settings.WholeSeconds("reward_ad_load_timeout");
    public static int RewardedAdCoinValue => Settings.Whole("rewarded_ad_coin_value");
    public static int RewardedAdsInterval => Settings.Whole("rewarded_ads_interval");
    public static int RewardedAdsLimitPerDay => Settings.Whole("rewarded_ads_limit_per_day");

    public static float CollectBtnDelay => Settings.DecimalSeconds("collect_button_delay");
    public static bool CollectBtnInteractableWithVisibility => Settings.Flag("collect_btn_interactable_with_visibility");
    public static float CollectRewardMultiplierDailyReward => Settings.Decimal("collect_multiplier_daily_reward");
    public static float CollectMultiplierSpinWheel => Settings.Decimal("collect_multiplier_spin_wheel");
    public static float CollectMultiplierGameWin => Settings.Decimal("collect_multiplier_game_win");
    public static float CollectMultiplierFreeRewards => Settings.Decimal("collect_multiplier_free_reward");

    public static float XpMultiplier => Settings.Decimal("xp_multiplier");
    public static bool ShowMaalSelectionProcess => Settings.Flag("show_maal_selection_process", whenUnusable: true);
    public static bool AutoCloseMaalInfoDialog => Settings.Flag("auto_close_maal_info_dialog", whenUnusable: true);
    public static bool AutoCloseMaalPanel => Settings.Flag("auto_close_maal_selection_panel");
    public static float MaalSelectionAnimLength => Settings.DecimalSeconds("maal_selection_anim_length");

    /// <summary>The opposite of its key, which says whether the player taps to reveal.</summary>
    public static bool AutoRevealMaal => !Settings.Flag("auto_reveal_maal");

    public static int ShopItemMultiplier => Settings.Whole("shop_item_multiplier", whenUnusable: 1);
    public static int ShopFreeRewardInterval => Settings.Whole("shop_free_reward_interval");
    public static int ShopFreeRewardMinAmount => Settings.Whole("shop_free_reward_min_amount");
    public static int ShopAdRewardInterval => Settings.Whole("shop_ad_reward_interval");

    internal static RemoteSettings Settings => App.Get<RemoteSettings>();

    public static bool TryParseJson<T>(string? json, [NotNullWhen(true)] out T? value) => Json.TryRead(json, out value);

    public void UpdateMyConfigData()
    {
        Settings.Update(this);
        ReadEverySetting();
        if (FetchValue("spin_wheel_free_time_interval") is null)
        {
            PrintLog.Warning("Faild to parse the free spin timer: the key is missing.");
        }

        ActionConfigDataUpdated.Raise();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(OnRemoteConfigUpdated, UpdateMyConfigData);
        UpdateMyConfigData();
    }

    // Each is read at once, so that a malformed value is logged as it comes, and not only when the game first needs it.
    private static void ReadEverySetting()
    {
        foreach (var setting in typeof(RemoteConfigHelper).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            _ = setting.GetValue(null);
        }
    }
}
