/*
 * Lays out a grid of tiles, one for each gallery entry, above a backdrop and under an initially
 * empty stage. Pressing a tile clears the stage, builds that entry's panel and adds it there, so
 * the stage holds what was opened last. The lobby button leaves by loading the main scene.
 */
using Zelvik.Game.Shell.BetTables;
using Zelvik.Game.Shell.Developer.Bench;
using Zelvik.Game.Shell.Developer.Cheats;
using Zelvik.Game.Shell.Developer.Demos;
using Zelvik.Game.Shell.Lobby;

namespace Zelvik.Game.Shell.Developer;

/// <summary>
/// A gallery of the tools, widgets and panels that no player's screen opens. Start it with <c>--dev --scene Developer</c>.
/// </summary>
public static class DeveloperScene
{
    public const string Name = "Developer";

    /// <summary>
    /// Holds references to the Build methods, not built panels, so a demo's set-up code runs only
    /// when its tile is pressed. To add a demo, add an entry here; the grid follows the order of
    /// this list.
    /// </summary>
    public static IReadOnlyList<GalleryEntry> Entries { get; } =
    [
        new("Coins and Levels", "coin", CheatsLayout.Build),
        new("Bet Tables", "crown", BetTableLayout.Build),
        new("Reward Tutorial", "calendar", RewardTutorialDemo.Build),
        new("Snapping List", "sort", SnapListDemo.Build),
        new("Test bench", "server", BenchLayout.Build),
        new("Panels", "info", PanelsDemo.Build),
        new("Carousel", "cards", CarouselDemo.Build),
        new("Buttons", "hand-pointer", ButtonsDemo.Build),
        new("Effects", "sparkle", EffectsDemo.Build),
        new("Progress", "stats", ProgressDemo.Build),
        new("Rewards", "coin", RewardsDemo.Build),
        new("Inventory", "crown", InventoryDemo.Build),
        new("Daily clock", "calendar", StreakDemo.BuildCalendar),
        new("Streak bar", "level-badge", StreakDemo.BuildBar),
        new("Adverts", "advert", AdvertsDemo.Build),
        new("Downloads", "down", DownloadsDemo.Build),
        new("Sounds", "sound", AudioSlider.BuildPanel),
        new("Overview", "trophy", TableDemos.Overview),
        new("Table helpers", "settings", TableDemos.Helpers),
        new("Haptics", "haptics", HapticCheckPanel.Build),
    ];

    public static Node Build()
    {
        var title = Texts.Hero("Workshop");
        // One stage is shared by all the tiles and comes last in the returned stack, after the
        // tiles and the lobby button, so that panels lie over them. The title is handed to its
        // PanelFocus.
        var stage = Stack().Fill().With(new PanelFocus([title]));
        var tiles = Grid(5, Space.M, Entries.Select(entry => Tile(entry, stage))).With(new PuchukEffectSequence());
        var lobby = Buttons.Plain("Lobby", () => TolvaneUtil.LoadMainScene(GameActionsEnum.game_exit), Pictures.Icon("home"));
        return Stack(
            new Sprite(Pictures.Backdrop).Fill(),
            Column(Space.M,
                title,
                Widgets.Scroll(tiles.Padded(Space.S)).Wide(1100).FillHeight()).FillHeight().Padded(Space.L),
            lobby.Compact().At(Anchors.TopLeft, Space.L, Space.XL),
            stage);
    }

    /// <summary>
    /// The click handler captures its own entry and the shared stage, and calls Open afresh on each
    /// press.
    /// </summary>
    private static Node Tile(GalleryEntry entry, Node stage) => Buttons.Of(
        Column(Space.S, Widgets.Icon(entry.Icon, 52), Texts.Strong(entry.Title)).Fill().Padded(Space.M, 0).Backed(Surfaces.Glass),
        () => Open(entry, stage)).Sized(Length.Fill, 128);

    private static void Open(GalleryEntry entry, Node stage)
    {
        // Clearing first keeps panels from piling up, and it also drops any state the last one
        // held in its nodes.
        stage.DestroyChildren();
        // Add hands back the new panel, which is then made active whatever state its builder left
        // it in.
        stage.Add(entry.Build()).Active = true;
    }
}
