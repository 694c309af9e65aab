using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Balances;

/// <summary>The coin and gem counters. Rewards fly to whichever one is on screen.</summary>
public static class CounterLayout
{
    /// <summary>Both counters side by side.</summary>
    public static Row Both(Action? openShop = null) =>
        Row(Space.S * 1.5f, Build(ECurrency.coin, openShop), Build(ECurrency.gem, openShop));

    /// <summary>Given <paramref name="openShop"/>, the counter shows a plus and is a button.</summary>
    public static Node Build(ECurrency currency, Action? openShop = null)
    {
        var icon = Widgets.Picture(Images.GetImage(currency.ToString()), 36);
        var value = Texts.Strong("0").FillWidth();
        var plus = Widgets.Icon("plus", 20).Tinted(Palette.Gain);
        plus.Active = openShop is not null;
        var pill = Row(Space.XS, icon, value, plus)
            .Sized(currency == ECurrency.coin ? 164 : 136, 44).Padded(5, 0, 12, 0).Backed(Surfaces.Pill);
        var view = new CurrencyUI(currency, value, openShop);
        Node counter = openShop is null ? pill : Buttons.Of(pill, view.OpenShopPanel);
        return counter.Named($"{currency} counter").With(view, new RewardTarget(currency.ToString(), icon));
    }
}
