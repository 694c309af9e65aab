/*
 * Builds the panel's nodes and ties them to their logic. The slots and the submit button come
 * first, because the controller takes both, and the controller is then attached to the finished
 * panel. Each PanelSetController gets a callback that repaints its slot, and calls it whenever its
 * cards change.
 */
using Zelvik.Game.Table;
using Zelvik.Game.Table.Showing;

namespace Zelvik.Game.Round.ManualDeclare;

/// <summary>The panel for declaring by hand: four slots, each of which turns green or red once it holds three cards.</summary>
public static class ManualDeclareLayout
{
    private const int Sets = 4;

    private static readonly Box Invalid = Surfaces.GreenTile with
    {
        Top = Palette.CrimsonLight.Faded(0.3f),
        Bottom = Palette.Crimson.Faded(0.2f),
        Border = Palette.CrimsonLight,
    };

    public static ManualDeclareController Build(TableScene table)
    {
        List<PanelSetController> sets = [.. Enumerable.Range(0, Sets).Select(_ => BuildSet(table))];
        var submit = Buttons.Primary("Submit", null).Compact().Wide(150);
        var controller = new ManualDeclareController(table, sets, submit);
        // Subscribed only now, since the button had to exist before the controller that handles
        // its click.
        submit.Clicked.Subscribe(submit, controller.SubmitManualDeclare);
        return ShowPanelLayout.CardPanel(
                Column(0, Texts.Heading("Declare by hand"), Texts.Caption("Drag your cards into melds, with at most one over")),
                Row(Space.S * 1.5f, sets.Select(set => set.Slot)),
                Row(Space.M, Buttons.Plain("Cancel", controller.Hide).Compact().Wide(150), submit))
            .Named("PanelManualDeclare")
            .Attach(controller);
    }

    private static PanelSetController BuildSet(TableScene table)
    {
        var mark = new Sprite().Sized(30).Padded(6).Pinned(Anchors.TopRight, 6, -8).Sorted(TableOrder.Flying);
        var slot = ShowPanelLayout.SequenceSlot().Holding(mark);
        // Hides the mark from the start; the set itself reports nothing until its cards first
        // change.
        ShowValidity(null);
        return new(table, slot, ShowValidity);

        void ShowValidity(bool? valid)
        {
            ShowPanelLayout.Mark(slot, valid == true);
            // Only false overrides the background that the slot has after Mark.
            slot.Background = valid == false ? Invalid : slot.Background;
            // Two cards give null, so the cross and red chosen below for null stay unseen; three
            // that make no meld give false and show them.
            mark.Active = valid is not null;
            mark.Art = Pictures.Icon(valid == true ? "check" : "close");
            mark.Background = Surfaces.Solid(valid == true ? Tone.Green : Tone.Red);
        }
    }
}
