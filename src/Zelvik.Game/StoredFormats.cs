using System.Text.Json.Serialization;
using Zelvik.Game.Ads.Models;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Belongings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Shell.BetTables;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Options;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Shell.Updates;
using Zelvik.Game.Shell.Wheel;
using Zelvik.Game.Shopping.Catalogue;
using Zelvik.Game.Table.Results;

namespace Zelvik.Game;

/// <summary>Every record that the game stores, fetches, downloads or ships as JSON.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(GameState))]
[JsonSerializable(typeof(PlayerDataList))]
[JsonSerializable(typeof(TableTerms))]
[JsonSerializable(typeof(GameLogs))]
[JsonSerializable(typeof(PrivacyPolicy.PrivacyPolicyData))]
[JsonSerializable(typeof(JsonHelper.Wrapper<OwedList.Entry>))]
[JsonSerializable(typeof(OwedList.Entry), TypeInfoPropertyName = "OwedEntry")]
[JsonSerializable(typeof(JsonHelper.Wrapper<AchievementData>))]
[JsonSerializable(typeof(JsonHelper.Wrapper<InventoryData>))]
[JsonSerializable(typeof(JsonHelper.Wrapper<DataWithKey>))]
[JsonSerializable(typeof(AchievementData[]))]
[JsonSerializable(typeof(InventoryData[]))]
[JsonSerializable(typeof(ShopPriceData[]))]
[JsonSerializable(typeof(WheelPiece[]))]
[JsonSerializable(typeof(RewardBundleSet))]
[JsonSerializable(typeof(RewardBundleSetCollection))]
[JsonSerializable(typeof(AdNetworks))]
[JsonSerializable(typeof(AdPlacementRule))]
[JsonSerializable(typeof(UpdateData))]
[JsonSerializable(typeof(GameLocationsData))]
[JsonSerializable(typeof(RewardPopupData))]
[JsonSerializable(typeof(DailyRewardsWithStreakRewards))]
[JsonSerializable(typeof(FreeRewardsData))]
[JsonSerializable(typeof(List<SpinWheelData>))]
[JsonSerializable(typeof(List<ShopItemData>))]
[JsonSerializable(typeof(RewardData))]
[JsonSerializable(typeof(RateFrequency))]
[JsonSerializable(typeof(RatePanelData))]
[JsonSerializable(typeof(LevelUpRewardsData))]
[JsonSerializable(typeof(ProfileFullData))]
[JsonSerializable(typeof(CitiesListData))]
[JsonSerializable(typeof(EmojiListData))]
[JsonSerializable(typeof(GameTables))]
[JsonSerializable(typeof(List<InfoLayout.Credit>))]
[JsonSerializable(typeof(TolvanePluginOfflineConfig))]
[JsonSerializable(typeof(AchievementList))]
[JsonSerializable(typeof(InventoryDataList))]
[JsonSerializable(typeof(AvatarDataListObj))]
[JsonSerializable(typeof(ImageItemListObj))]
[JsonSerializable(typeof(TestJsonCreator.SheetAchievement))]
internal sealed partial class StoredFormats : JsonSerializerContext;
