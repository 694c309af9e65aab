using Zelvik.Game.Round.Seats;
using Zelvik.Game.Table.Emojis.Picker;

namespace Zelvik.Game.Table.Emojis;

/// <summary>The layer on which emojis play, with the picker above it, and the buttons on the seats.</summary>
public static class EmojiLayout
{
    private const float ButtonOffset = 30;

    public static Node Build(PlayerListZelvik seats)
    {
        var hub = new EmojiController();
        var picker = PickerLayout.Build(hub);
        return Stack(picker).Named("Emojis").Fill().Sorted(TableOrder.Emojis)
            .With(hub, new EmojiPlayController(hub, picker), new TestingEmoji(hub, seats));
    }

    /// <summary>It sits on the portrait's rim, on the side that the seat's bubbles leave free.</summary>
    public static Button SeatButton(SeatView seat, Action<SeatView> onClick)
    {
        var onRight = seat.Position.X > TableGeometry.Width / 4;
        return Buttons.Round("smile", () => onClick(seat), size: 40).Named("Emoji")
            .Pinned(onRight ? Anchors.Right : Anchors.Left, onRight ? ButtonOffset : -ButtonOffset);
    }
}
