/*
 * Assembles the lobby's node tree around a new hub, whose constructor makes the panels that the
 * buttons open. Build stacks the backdrop, the page, the panels and the notifications. Page lays
 * out the top bar, the middle column and the dock, and hands them to the component that fits them
 * to the screen. Taps in the bar and the dock go to the hub or its panels, except for the shop,
 * which opens through its button's component.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals.Banners;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Choices;
using Zelvik.Game.Shell.Cities;
using Zelvik.Game.Shell.Daily;
using Zelvik.Game.Shell.FreeRewards;
using Zelvik.Game.Shell.Updates;
using Zelvik.Game.Shell.Wheel;
using Zelvik.Game.Shopping;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>The front page: the player and their balances on top, the cities in the middle and the dock below.</summary>
public static class LobbyLayout
{
    public static Node Build()
    {
        // The hub comes first because Page and Dock read hub.Panels while they build, and its
        // constructor has filled that by then.
        var hub = new MainSceneUiManager();
        var helper = new TolvaneOfflinePluginsHelper();
        return Stack(new Sprite(Pictures.Backdrop).Fill(), Page(hub), hub.Panels, NotificationLayout.Build())
            .With(helper, new GameUpdateHelper(helper), hub);
    }

    private static Node Page(MainSceneUiManager hub)
    {
        var (logo, modes) = (new Sprite(Pictures.Logo).Wide(250), ModeLayout.Build());
        var (topBar, dock) = (TopBar(hub, logo), Dock(hub));
        Node[] middle = [modes, CityLayout.Build()];
        // Sits on the panels' node because it watches that node's children, and fades the logo and
        // the modes while one of them is open.
        hub.Panels.Attach(new PanelFocus([logo, modes]));
        // The dock's first child is the flexible item, so Daily must stay first in Dock's row. The
        // reward tutorial points at the same item.
        var column = new ManageTheItemsOnScreen(() => DailyRewards.IsDailyRewardAvailable(includeMissedItems: true))
        {
            TopItem = topBar,
            MiddleItems = middle,
            BottomRow = dock,
            FlexibleBottomItem = dock.Children[0],
            FixedBottomItems = [.. dock.Children.Skip(1)],
            SpaceHorizontal = Space.S,
        };
        return Stack(Stack([topBar, .. middle, dock]).Fill().With(column)).Fill().With(new SafeAreaContainer());
    }

    private static Node TopBar(MainSceneUiManager hub, Node logo) =>
        Stack(
            ProfileChipLayout.Build(hub.ShowProfilePanel).At(Anchors.Left),
            logo,
            Row(Space.M, CounterLayout.Both(OpenShop), Buttons.Round("settings", hub.ShowSettingPanel)).At(Anchors.Right))
        .Sized(Length.Fill, 96).Padded(Space.L, Space.S, Space.L, 0).At(Anchors.Top);

    private static Node Dock(MainSceneUiManager hub)
    {
        var daily = new DockButton("Daily", "calendar", hub.ShowDailyRewardPanel).Marked(DailyRewardIndicator.Build());
        var spin = new DockButton("Spin", "wheel", hub.ShowSpinWheelPanel)
            .Marked(new SpinWheelIndicator(hub.Panels.Wheel).Build());
        var free = new DockButton("Free", "gift", hub.ShowPanelFreeRewards).Marked(new RewardNotificationDotController().Build());
        var achievements = new DockButton("Achievements", "trophy", hub.ShowAchievementsPanel)
            .Marked(AchievementNotificationDotController.Build());
        var cards = new DockButton("Cards", "cards", hub.Panels.CardDesigns.Open);
        var shop = ShopButton();
        return Row(Space.S, daily, spin, free, achievements, cards, shop)
            .Padded(Space.M, Space.XS).Backed(Surfaces.Glass).At(Anchors.Bottom, y: -Space.S);
    }

    private static DockButton ShopButton()
    {
        // The click action is null because the component added below receives the button, together
        // with its spinner and dot.
        var (loading, dot) = (new Spinner(40).Pinned(Anchors.Centre), Widgets.RedDot());
        var button = new DockButton("Shop", "shop", null).Marked(loading).Marked(dot);
        return button.With(new ShopOpenAndReadyInformerButton(button, loading, dot), new CrashLog());
    }

    /// <summary>
    /// The component is looked up at each tap, so the top bar can be built before the dock that
    /// holds it.
    /// </summary>
    private static void OpenShop() => ShopOpenAndReadyInformerButton.GetInstance()!.TryOpeningShopPanel();
}
