/*
 * Creates the labels and nodes once and gives them to two owners: the GameOverview that fills them
 * in and the frame that shows them. Build returns the component, not the popup, so a caller sets
 * the values through it and reaches the panel by its Node.
 */
using Zelvik.Game.Ads.Offers;

namespace Zelvik.Game.Table.Results.Overview;

/// <summary>The panel of a game's gains.</summary>
public static class OverviewLayout
{
    public static GameOverview Build()
    {
        // The sign has a label of its own because GameOverview colours it without the number.
        var (sign, coins, xp, achievements) = (Texts.Title(), Texts.Title(), Texts.Title(), Texts.Body());
        var overview = new GameOverview
        {
            ObjectCoin = Gain(Pictures.Named("heaps/coins-3"), Row(Space.XS, sign, coins)),
            TxtCoinWinLossIndicator = sign,
            TxtCoinValue = coins,
            ObjectXp = Gain(Pictures.Icon("xp"), xp),
            TxtXpValue = xp,
            PanelAchievements = Row(Space.M, Widgets.Icon("trophy", 48), achievements)
                .FillWidth().Padded(Space.M).Backed(Surfaces.Well).Hidden(),
            TxtAchievements = achievements,
            BtnCollect = Buttons.Primary("Collect", null),
            BtnRewardMultiplier = RewardMultiplierLayout.Build(),
        };
        var content = Column(Space.L,
            Row(Space.M, overview.ObjectXp, overview.ObjectCoin),
            overview.PanelAchievements,
            Row(Space.M, overview.BtnRewardMultiplier.Node, overview.BtnCollect).High(64));
        return new Popup(new Frame("Game Overview", content.Wide(500))).Attach(overview);
    }

    /// <summary>
    /// Starts hidden; SetXp and SetCoins show the tile once there is an amount to report.
    /// </summary>
    private static Node Gain(Art picture, Node amount) =>
        Column(Space.S, Widgets.Picture(picture, 110), amount).Sized(200, 190).Backed(Surfaces.Tile).Hidden();
}
