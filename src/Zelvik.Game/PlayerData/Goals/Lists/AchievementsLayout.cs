/*
 * Assembles the two achievement popups from a shared body: a header with tally and bar above a
 * list of fixed height. Each builder creates its nodes, hands them to the component that fills and
 * switches them, and attaches that component to the popup. The tally is a separate component on
 * the header, so both popups show the same count.
 */
namespace Zelvik.Game.PlayerData.Goals.Lists;

/// <summary>The achievements panel, and the panel of those already reached.</summary>
public static class AchievementsLayout
{
    private const float Width = 980;
    private const float ListHeight = 424;

    /// <summary>Given <paramref name="showCompleted"/>, the panel has a button for the other one.</summary>
    public static Popup Build(Action? showCompleted = null)
    {
        var list = Widgets.Scroll(Column(Space.S)).Fill();
        var loading = Column(Space.M, new Spinner(), Texts.Heading("Loading")).Hidden();
        var noData = Nothing("No achievements to show right now.");
        var completed = Buttons.Plain("Completed", showCompleted).Compact().Wide(144);
        // Without a callback the button would do nothing, so it is hidden.
        completed.Active = showCompleted is not null;
        var panel = new AchievementPanelComponents(list, loading, noData);
        var content = Body(Stack(list, loading, noData), completed);
        // The component must sit on the popup itself, because its close method casts its own node
        // to Popup.
        return new Popup("Achievements", content, panel.ClosePanelAchievement).With(panel);
    }

    public static Popup BuildCompleted()
    {
        var list = Widgets.Scroll(Grid(3, Space.S)).Fill();
        var noData = Nothing("Nothing here yet. Play a game to earn your first badge.");
        var displayer = new CompletedAchievementDisplayer(list, noData);
        return new Popup("Completed", Body(Stack(list, noData)), displayer.ClosePanelAchievement).With(displayer);
    }

    private static Column Body(Node list, params Node[] headerButtons)
    {
        var (tally, bar) = (Texts.Strong(), new ProgressBar(240));
        var header = Row(Space.M, [Widgets.Icon("trophy", 44), tally, bar, Spacer(), .. headerButtons])
            .Sized(Length.Fill, 48).Padded(Space.L, 0, 12, 0).With(new AchievementTally(tally, bar));
        return Column(12, header, list.Sized(Length.Fill, ListHeight)).Wide(Width);
    }

    /// <summary>
    /// Starts hidden; the list's component shows it once it knows that there are no rows.
    /// </summary>
    private static Column Nothing(string text) =>
        Column(Space.M, Widgets.Icon("trophy", 140).Faded(0.35f), Texts.Body(text).Tinted(Palette.Quiet)).Hidden();
}
