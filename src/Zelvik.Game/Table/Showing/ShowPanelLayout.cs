using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Table.Showing;

/// <summary>The show panel: a row of slots across the middle of the table. A slot turns green when it holds a meld.</summary>
public static class ShowPanelLayout
{
    private const float SlotHeight = 130;
    private const float WidestPitch = 0.5f;

    private static readonly Box Empty = Surfaces.Well with { Border = Palette.Quiet.Faded(0.4f), BorderWidth = 1.5f };

    public static Node Build(ShowPanel panel) =>
        CardPanel(
                Column(0, panel.Title, panel.Hint),
                panel.SlotRow,
                Row(Space.M, panel.BtnCancelSubmit.Compact().Wide(150), panel.BtnSubmit.Compact().Wide(150)))
            .Named("SequenceDisplayPanel")
            .With(panel);

    /// <summary>A hidden panel above the hand, on which cards can be laid.</summary>
    public static Node CardPanel(params Node[] rows) =>
        Column(Space.S * 1.5f, rows)
            .Padded(Space.L, Space.M, Space.L, 20)
            .Backed(Surfaces.Panel)
            .AtWorld(0, TableGeometry.ShowRowY)
            .Sorted(TableOrder.CardPanel)
            .Blocking()
            .Hidden();

    public static Node SequenceSlot() => new Node("Slot").Sized(248, SlotHeight);

    public static Node DubleeSlot() => new Node("Slot").Sized(136, SlotHeight);

    public static void Mark(Node slot, bool holdsMeld) => slot.Background = holdsMeld ? Surfaces.GreenTile : Empty;

    /// <summary>The place in world units of one of a slot's cards, which lie centred in it.</summary>
    public static Vector2 PlaceIn(Node slot, int index, int count)
    {
        var room = (slot.Size.X - CardArt.Size.X * TableGeometry.ShownCardScale - Space.M) / Canvas.UnitsPerWorldUnit;
        var pitch = Math.Min(WidestPitch, room / Math.Max(1, count - 1));
        return slot.WorldPosition + new Vector2((index - (count - 1) / 2f) * pitch, 0);
    }
}
