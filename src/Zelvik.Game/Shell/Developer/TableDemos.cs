/*
 * Builds two popups for the developer gallery: the results overview filled with sample values, and
 * a collection of small table helpers. The controls in Helpers act on objects created in the same
 * call, while some of its figures come from the player's profile and the advert settings. Both are
 * built anew on each call.
 */
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table.Hud;
using Zelvik.Game.Table.Notices;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Overview;
using Zelvik.Game.Table.Statistics;

namespace Zelvik.Game.Shell.Developer;

/// <summary>The table's panel and helpers that no round opens.</summary>
internal static class TableDemos
{
    /// <summary>
    /// Makes a new MessageData on each read, so nothing done to one copy carries over to the next.
    /// </summary>
    private static MessageData Inbox => new([new("Happy Tihar!", "", 500, 20, false, false, "9 November")]);

    /// <summary>
    /// Reads the profile on each access and narrows the total to an int for UserAchievements.
    /// </summary>
    private static UserAchievements Tallies => new(gamesWon: (int)Profile.GetPlayerTotalStats(EPlayerStats.games_won));

    public static Popup Overview()
    {
        var overview = OverviewLayout.Build();
        overview.SetOverviewValues(xpValue: 64, coinValue: 610, ["Win your first game", "Declare 5 games"]);
        // The cast relies on the overview's node being a Popup and throws if the layout is ever
        // rooted in something else.
        return (Popup)overview.Node;
    }

    public static Popup Helpers()
    {
        var ground = new Node().Sized(420, 120).Backed(Surfaces.Plain with { Radius = 16 });
        var pattern = new Node().Sized(460, 160).Backed(Surfaces.Plain with { Radius = 26 });
        var background = new BackGroundComponents(ground, pattern);
        background.SetHexColor("#1C8A70");
        // The third value has no leading #, so the buttons pass SetHexColor both spellings. Each
        // button captures its own hex string.
        var colours = new[] { "#1C8A70", "#C62838", "8E5BD0" }.Select(hex =>
            Buttons.Plain(hex, () => background.SetHexColor(hex)).Compact());

        var note = Widgets.Pill(Texts.Small("Gone in four seconds")).Hidden();
        var peek = new ShowHidePanel(note);
        // The fuse starts hidden and is held by the button; a click only makes it active, which
        // leaves the rest to the SelfDestroyer on it.
        var fuse = new Node().Hidden().With(new SelfDestroyer());
        var remove = Buttons.Danger("Remove me", () => fuse.Active = true).Compact().Holding(fuse);
        // The two figures at the end are turned into text while the popup is being built, so
        // pressing the import button does not alter them until the panel is opened again.
        return new Popup("Table helpers", Column(Space.M,
            Stack(pattern, ground, note.With(peek)).With(background),
            Row(Space.S, colours),
            Row(Space.S, Buttons.Plain("Peek", peek.ShowPanel).Compact(), remove),
            Buttons.Plain("Import old statistics", PlayerStatsUtility.LoadOldPlayerStatsToNewData).Compact(),
            Column(Space.S, Inbox.MessageItemList.Select(message => new MessageComponents(message))).FillWidth(),
            new KeyValueComponent("Games won", $"{Tallies.gamesWon}"),
            new KeyValueComponent("Advert multiplier for a win", $"{UIControllerZelvik.GetRewardMultiplierValue()}")).Wide(520));
    }
}
