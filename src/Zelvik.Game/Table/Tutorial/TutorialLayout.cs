using Zelvik.Game.Round;
using Zelvik.Game.Table.Tutorial.Guide;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>What the tutorial lays over the table.</summary>
public static class TutorialLayout
{
    public static Node Build(TableScene table)
    {
        var tutorial = new TutorialActions(table);
        var question = Buttons.Of(
                Row(Space.S,
                    InstructionLayout.GuidePortrait(54),
                    Texts.Small("<u>How are points counted?</u>").Tinted(Palette.GoldLight)),
                tutorial.Script.ExplainPoints)
            .Named("Points")
            .Hidden();

        // It takes the place of the purse, which the tutorial's summary does not show.
        tutorial.ActionGameSummaryReached.Subscribe(question, () =>
            table.Panels.EndOfRound.GameSummaryPanel!.Frame!.Add(question.Pinned(Anchors.BottomRight, -40, -24)).Active = true);
        return Stack(tutorial.Overlay.Node, question).Named("Tutorial").Fill().With(tutorial, tutorial.Buttons, tutorial.Cards);
    }
}
