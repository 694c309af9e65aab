using Zelvik.Game.PlayerData.Balances;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Tests.Shopping;

/// <summary>A player with 5000 coins, one tap from the shop.</summary>
internal static class ShopGames
{
    public const string CatalogueKey = RemoteConfigController.RemoteCacheKeyPrefix + "shop_items";

    public static TestGame Start(StoreSettings? store = null, Action<App>? prepare = null) =>
        TestGame.InLobby(setup: new() { Settings = new() { Store = store ?? new() }, Prepare = prepare }).HearFromStore();

    /// <summary>Lets the store start, report its prices and deliver the payments that it holds.</summary>
    public static TestGame HearFromStore(this TestGame game) => game.Wait(0.3f);

    public static (long Coins, long Gems) Balances(this TestGame game)
    {
        game.App.MakeCurrent();
        return (Currency.GetCurrencyValue(ECurrency.coin, false), Currency.GetCurrencyValue(ECurrency.gem, false));
    }

    /// <summary>A catalogue entry, named after its product, that gives one of each of the rewards.</summary>
    public static string Item(string name, params string[] rewards) => Json.Write(new CatalogueEntry(
        $"io.tolvane.games.zelvik.{name}", name, new("all"), [.. rewards.Select(kind => new CatalogueReward(1, kind))]));

    internal sealed record CatalogueEntry(string identifier, string title, CatalogueCategory category, CatalogueReward[] rewards);

    internal sealed record CatalogueCategory(string identifier);

    internal sealed record CatalogueReward(int amount, string itemIdentifier);
}
