/*
 * Builds the free gift tile and the advert tile, and returns the component that runs each. Both
 * methods make the widgets first, place them in the shared Tile and then hand the same widgets to
 * the component, which changes them in place as its state changes.
 */
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Shelves;

namespace Zelvik.Game.Shopping.Gifts;

/// <summary>The two tiles at the head of the shop that cost nothing.</summary>
internal static class GiftLayout
{
    public static FreeRewardOnTimer FreeReward()
    {
        var (button, dot) = (Buttons.Primary("Collect", null).Named("Free gift"), Widgets.RedDot());
        var reward = ItemNameAndImageUpdater.Create(TextStyles.Strong);
        return Tile("Free Gift", "gift", reward.Node, button, dot).Attach(new FreeRewardOnTimer(button, reward, dot));
    }

    public static ShopRewardedAdButton AdvertReward()
    {
        var (button, dot) = (Buttons.Plain("Watch", null, Pictures.Icon("video")).Named("Shop advert"), Widgets.RedDot());
        var (icon, amount) = (Widgets.Picture(null, 25), Texts.Strong());
        return Tile("Watch an Ad", "advert", Row(Space.XS, icon, amount), button, dot)
            .Attach(new ShopRewardedAdButton(button, dot) { CurrencyIcon = icon, CurrencyValueTxt = amount });
    }

    /// <summary>
    /// The size comes from the shop's packs, so a change to PackSize resizes these tiles as well.
    /// </summary>
    private static Node Tile(string title, string icon, Node reward, PillButton button, Node dot) =>
        Column(Space.XS, Texts.Small(title), Widgets.Icon(icon, 100), reward, button.Compact().FillWidth(), dot)
            .Sized(ShopItemLayout.PackSize.X, ShopItemLayout.PackSize.Y).Padded(12, Space.S).Backed(Surfaces.GreenTile);
}
