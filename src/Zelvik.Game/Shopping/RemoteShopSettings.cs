using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Shopping;

/// <summary>The remote records of what the shop sells and gives away.</summary>
public static class RemoteShopSettings
{
    private const int CoinPackStep = 10000;

    private static RemoteSettings Settings => RemoteConfigHelper.Settings;

    extension(RemoteConfigHelper)
    {
        public static RewardData? ShopFreeReward => Settings.Record<RewardData>("shop_free_reward");
        public static RewardData? ShopAdReward => Settings.Record<RewardData>("shop_ad_reward");

        /// <summary>The shop's catalogue, scaled to the level that the player had at the last update.</summary>
        public static List<ShopItemData>? ShopItemList => Settings.Parsed("shop_items", ReadShopItems);
    }

    /// <summary>Has the catalogue read at each update, so that it is scaled to the level of that moment.</summary>
    public static void Install() =>
        RemoteConfigHelper.ActionConfigDataUpdated.Subscribe(App.Current, () => _ = RemoteConfigHelper.ShopItemList);

    private static List<ShopItemData>? ReadShopItems(string text)
    {
        var items = RemoteSettings.ReadList<ShopItemData>(text);
        foreach (var item in items ?? [])
        {
            item.rewards.RemoveAll(reward => reward is null);
            item.rewards.ForEach(Scale);
        }

        return items;
    }

    private static void Scale(RewardData reward)
    {
        var amount = Amounts.Times(reward.amount, RemoteConfigHelper.ShopItemMultiplier);
        reward.amount = reward.itemIdentifier == Rewards.Gem ? amount : TolvaneUtil.GetCoinsValueForLevel(amount, CoinPackStep);
    }
}
