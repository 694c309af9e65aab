/*
 * Gives the test store a payment sheet to show at checkout. Install hooks Build into the store,
 * and Build makes a popup with a receipt and the choices to buy or cancel. Whichever is chosen,
 * the checkout gets its answer first and then the sheet closes.
 */
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Services;
using Zelvik.Services.Purchasing;

namespace Zelvik.Game.Shopping.Purchases;

/// <summary>
/// The test store's payment sheet. Like a real store's it lies over the whole game; unlike one it takes no money.
/// </summary>
public static class TestStoreSheet
{
    public static void Install()
    {
        // Needs GameServices to be installed already. With any other store nothing is hooked up.
        if (GameServices.Current.Store is TestStore store)
        {
            store.ShowSheet = checkout => App.Current.Scenes.Persist(Build(checkout));
        }
    }

    private static Popup Build(Checkout checkout)
    {
        // Declared ahead because Answer's actions refer to the sheet that is being built with
        // them. They run only on a click, when it has been assigned.
        Popup sheet = null!;
        sheet = new Popup("Test Store", Column(Space.L,
            Receipt(checkout.Product),
            Texts.Body("This is a test store. <b>No money is taken</b>, and no payment details are asked for.").FillWidth(),
            Row(Space.M, Buttons.Plain("Cancel", Answer(checkout.Cancel)), Buttons.Primary("Buy", Answer(checkout.Buy))))
            .Wide(520), Answer(checkout.Cancel)).Sorted(Layer.System);
        (sheet.Panel.NeedToBeDestroyed, sheet.Panel.IgnorePanelController, sheet.Active) = (true, true, true);
        return sheet;

        Action Answer(Action answer) => () =>
        {
            answer();
            sheet.Close();
        };
    }

    private static Row Receipt(StoreProduct product)
    {
        // The catalogue may be absent or lack this product. The receipt then shows the product's
        // identifier, the shop icon and no rewards.
        var item = Shop.GetAllItems()?.Find(item => item.identifier == product.Identifier);
        // Rewards without an item are left out of the row.
        var rewards = (item?.rewards ?? []).Where(reward => reward.item is not null)
            .Select(reward => ItemNameAndImageUpdater.Create(TextStyles.Strong, reward).Node);
        return Row(Space.M,
            Widgets.Picture(Images.GetImage(item?.image?.identifier) ?? Pictures.Icon("shop"), 96),
            Column(Space.S,
                Texts.Heading(Markup.Literal(item?.title ?? product.Identifier)).AlignedLeft().FillWidth(),
                Row(Space.M, rewards).At(Anchors.Left)).FillWidth(),
            Texts.Heading(Markup.Literal(product.PriceText)).Tinted(Palette.GoldLight))
            .FillWidth().Padded(Space.M, Space.M, Space.L, Space.M).Backed(Surfaces.Well);
    }
}
