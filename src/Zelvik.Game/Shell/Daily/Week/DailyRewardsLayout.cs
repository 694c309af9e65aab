/*
 * Assembles the daily-reward popup as one column of flags, hint, days, empty notice and streak,
 * with the catch-up dialog held by the popup itself. Build creates the layout before the
 * controller, because the controller takes it and works on the nodes it exposes.
 */
using Zelvik.Game.Shell.Daily.Streak;

namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>The daily-reward panel: the week under a string of flags, and the streak below it.</summary>
public sealed class DailyRewardsLayout
{
    private const float Width = 1010;

    private DailyRewardsLayout()
    {
        // The flags are 1054 wide against the content's 1010, so they reach past its edges.
        var bunting = new Sprite(Festive.Bunting).Wide(Width + 44).Pinned(Anchors.Top, y: -54);
        var content = Column(Space.M, bunting, Hint, Days, NoResultPanel, Streak.Node).Wide(Width).Padded(0, 28, 0, 0);
        Popup = new Popup("Daily Rewards", content).Holding(CatchUpDialog.Node);
    }

    public Popup Popup { get; }

    public Label Hint { get; } = Texts.Strong();

    public Row Days { get; } = Row(12).FillWidth();

    public Node NoResultPanel { get; } = Column(Space.S, Widgets.Icon("calendar", 110), Texts.Strong("No rewards just now."));

    public ContinuousRewardHandler Streak { get; } = ContinuousRewardHandler.Create();

    public DialogueBox CatchUpDialog { get; } = new(new DialogSupport());

    public static Popup Build()
    {
        var view = new DailyRewardsLayout();
        return view.Popup.With(new DailyRewardListViewController(view));
    }
}
