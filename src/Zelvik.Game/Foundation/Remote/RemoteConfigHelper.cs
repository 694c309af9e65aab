using System.Diagnostics.CodeAnalysis;
using Zelvik.Game.Ads.Models;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.FreeRewards;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Rating;
using Zelvik.Game.Shell.Updates;
using Zelvik.Game.Shell.Wheel;
using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Foundation.Remote;

/// <summary>The remote values as typed settings, for anyone to read at any time. Their defaults are in assets/remote.</summary>
public sealed class RemoteConfigHelper(IReadOnlyList<RemoteData>? remoteDatas = null)
    : RemoteConfigController(remoteDatas ?? RemoteData.Shipped())
{
    private const int CoinPackStep = 10000;

    /// <summary>Raised at the start and after each applied fetch, once the settings hold the new values.</summary>
    public static Signal ActionConfigDataUpdated => Settings.Updated;

    /// <summary>False until the first update, while the settings hold only the shipped defaults and not the cached values.</summary>
    public static bool IsLoaded => Settings.IsLoaded;

    public static string? AchievementsUrl => Settings.Text("achievements_v1");
    public static UpdateData? AppUpdate => Settings.Record<UpdateData>("app_update");
    public static RateFrequency? RateFrequencyData => Settings.Record<RateFrequency>("rate_frequency_v1");
    public static RatePanelData? RatePanelDatas => Settings.Record<RatePanelData>("rate_panel_data");
    public static GameLocationsData? GameLocationsDataRemote => Settings.Record<GameLocationsData>("game_location_v1");
    public static RewardPopupData? RewardPopUpPriority => Settings.Record<RewardPopupData>("reward_popup_priority");

    public static DailyRewardsWithStreakRewards? DailyRewardsDataRemote =>
        Settings.Record<DailyRewardsWithStreakRewards>("daily_rewards");
    public static FreeRewardsData? FreeRewardsDataRemote => Settings.Record<FreeRewardsData>("free_rewards_v2");
    public static LevelUpRewardsData? LevelUpRewardsDataRemote => Settings.Record<LevelUpRewardsData>("level_up_rewards");
    public static float LevelRewardMultiplier => Settings.Decimal("level_reward_multiplier");
    public static int DefaultRewardCoins => Settings.Whole("default_reward_coins");

    /// <summary>The wheel's pieces as a JSON array. An empty text takes the wheel away.</summary>
    public static string? SpinWheelDataJson => Settings.Text("spin_wheel_data") is { Length: > 0 }
        ? Settings.Parsed("spin_wheel_data", text => ReadList<SpinWheelData>(text) is null ? null : text)
        : Settings.Text("spin_wheel_data");

    public static int FreeSpinTimer => Settings.Whole("spin_wheel_free_time_interval");
    public static int SpinWheelWithAdsLimit => Settings.Whole("spin_wheel_with_ads_limit");

    public static AdNetworks? AdNetworksData => Settings.Record<AdNetworks>("ad_networks");
    public static int RewardedAdLoadTimeout => Settings.Whole("reward_ad_load_timeout");
    public static int RewardedAdCoinValue => Settings.Whole("rewarded_ad_coin_value");
    public static int RewardedAdsInterval => Settings.Whole("rewarded_ads_interval");
    public static int RewardedAdsLimitPerDay => Settings.Whole("rewarded_ads_limit_per_day");
    public static AdPlacementRule? IntAdRuleForGameDiscard => Settings.Record<AdPlacementRule>("int_ad_rule_for_game_discard_v1");
    public static AdPlacementRule? IntAdRuleForGameEnd => Settings.Record<AdPlacementRule>("int_ad_rule_for_game_end_v1");
    public static AdPlacementRule? IntAdRuleForGameStart => Settings.Record<AdPlacementRule>("int_ad_rule_for_game_start_v1");
    public static AdPlacementRule? IntAdRuleForNewGame => Settings.Record<AdPlacementRule>("int_ad_rule_for_new_game_v1");
    public static AdPlacementRule? AppOpenAdRule => Settings.Record<AdPlacementRule>("app_open_ad_rule");

    // No key fills these two, so banners follow their built-in rules.
    public static AdPlacementRule? BannerAdRule => null;
    public static RecBannerPlacementRule? RecBannerAdRule => null;

    public static float CollectBtnDelay => Settings.Decimal("collect_button_delay");
    public static bool CollectBtnInteractableWithVisibility => Settings.Flag("collect_btn_interactable_with_visibility");
    public static float CollectRewardMultiplierDailyReward => Settings.Decimal("collect_multiplier_daily_reward");
    public static float CollectMultiplierSpinWheel => Settings.Decimal("collect_multiplier_spin_wheel");
    public static float CollectMultiplierGameWin => Settings.Decimal("collect_multiplier_game_win");
    public static float CollectMultiplierFreeRewards => Settings.Decimal("collect_multiplier_free_reward");

    public static float XpMultiplier => Settings.Decimal("xp_multiplier");
    public static bool ShowMaalSelectionProcess => Settings.Flag("show_maal_selection_process", whenUnusable: true);
    public static bool AutoCloseMaalInfoDialog => Settings.Flag("auto_close_maal_info_dialog", whenUnusable: true);
    public static bool AutoCloseMaalPanel => Settings.Flag("auto_close_maal_selection_panel");
    public static float MaalSelectionAnimLength => Settings.Decimal("maal_selection_anim_length");

    /// <summary>The opposite of its key, which says whether the player taps to reveal.</summary>
    public static bool AutoRevealMaal => !Settings.Flag("auto_reveal_maal");

    public static int ShopItemMultiplier => Settings.Whole("shop_item_multiplier", whenUnusable: 1);
    public static RewardData? ShopFreeReward => Settings.Record<RewardData>("shop_free_reward");
    public static int ShopFreeRewardInterval => Settings.Whole("shop_free_reward_interval");
    public static int ShopFreeRewardMinAmount => Settings.Whole("shop_free_reward_min_amount");
    public static RewardData? ShopAdReward => Settings.Record<RewardData>("shop_ad_reward");
    public static int ShopAdRewardInterval => Settings.Whole("shop_ad_reward_interval");

    /// <summary>The shop's catalogue, scaled to the level that the player had at the last update.</summary>
    public static List<ShopItemData>? ShopItemList => Settings.Parsed("shop_items", ReadShopItems);

    private static RemoteSettings Settings => App.Get<RemoteSettings>();

    public static bool TryParseJson<T>(string? json, [NotNullWhen(true)] out T? value) => Json.TryRead(json, out value);

    public void UpdateMyConfigData()
    {
        Settings.Update(this);
        if (FetchValue("spin_wheel_free_time_interval") is null)
        {
            PrintLog.Warning("Faild to parse the free spin timer: the key is missing.");
        }

        // Read now, so that it is scaled to the level of this moment.
        _ = ShopItemList;
        ActionConfigDataUpdated.Raise();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(OnRemoteConfigUpdated, UpdateMyConfigData);
        UpdateMyConfigData();
    }

    private static List<T>? ReadList<T>(string text) =>
        Json.TryRead<List<T>>(text, out var list) && list.Count > 0 && list.TrueForAll(item => item is not null) ? list : null;

    private static List<ShopItemData>? ReadShopItems(string text)
    {
        var items = ReadList<ShopItemData>(text);
        foreach (var item in items ?? [])
        {
            item.rewards.RemoveAll(reward => reward is null);
            item.rewards.ForEach(Scale);
        }

        return items;
    }

    private static void Scale(RewardData reward)
    {
        var amount = reward.amount * ShopItemMultiplier;
        reward.amount = reward.itemIdentifier == Rewards.Gem ? amount : TolvaneUtil.GetCoinsValueForLevel(amount, CoinPackStep);
    }
}
