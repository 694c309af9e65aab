using Zelvik.Game.Round;
using Zelvik.Game.Table.Tutorial.Guide;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>What the tutorial lays over the table.</summary>
public static class TutorialLayout
{
    public static Node Build(TableScene table)
    {
        var tutorial = new TutorialActions(table);
        var question = Buttons.Primary("Why 43 points?", tutorial.Script.ExplainPoints).Compact().Named("Points").Hidden()
            .Holding(InstructionLayout.GuidePortrait(54).Pinned(Anchors.Left, -62));

        // It takes the place of the purse, which the tutorial's summary does not show.
        tutorial.ActionGameSummaryReached.Subscribe(question, () =>
            table.Panels.EndOfRound.GameSummaryPanel!.Frame!.Add(question.Pinned(Anchors.BottomRight, -40, -28)).Active = true);
        return Stack(tutorial.Overlay.Node, question).Named("Tutorial").Fill().With(tutorial, tutorial.Buttons, tutorial.Cards);
    }
}
