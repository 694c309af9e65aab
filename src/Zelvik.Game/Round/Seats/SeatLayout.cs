/*
 * Builds the node tree of a seat and attaches the SeatView that drives it. PlayerListZelvik calls
 * BuildBot for each computer player and BuildUser once, adds the nodes to its own, and moves them
 * into place later, so the place given to BuildBot decides which way the seat faces and does not
 * position it. Portraits start without a picture and labels without a name;
 * SeatView.SetPlayerProfile fills both.
 */
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;
using Zelvik.Game.Table.Log;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Seats;

/// <summary>The two kinds of seat. A seat's bubbles open towards the middle of the table.</summary>
public static class SeatLayout
{
    private const float PortraitSize = 84;
    private const float UserPortraitSize = 72;
    private const float BubblesX = PortraitSize + 18;

    public static SeatView BuildBot(PlayerZelvik player, Vector2 place)
    {
        // World x is 0 at mid-table, so a quarter of the width is halfway to the right edge. Seats
        // beyond it open to the left; top seats near the middle still open to the right.
        var opensLeft = place.X > TableGeometry.Width / 4;
        var (portrait, name, log) = (new Portrait(null, PortraitSize), Texts.Small(), PlayerLogLayout.Build(opensLeft));
        var bubbles = AdjustDisplayedCardLogPosition(Stack(log.Node), opensLeft);
        var plate = NamePlate(name).Wide(112).Pinned(Anchors.Bottom, y: 20);
        return Stack(Fan(opensLeft ? 1 : -1).Pinned(Anchors.Centre), portrait, plate, bubbles)
            .Sized(PortraitSize)
            .Attach(new SeatView(player, portrait, name, log));
    }

    public static SeatView BuildUser(PlayerZelvik player, Action onBubblesTapped)
    {
        var (portrait, name, log) = (new Portrait(null, UserPortraitSize), Texts.Small(), PlayerLogLayout.Build());
        var bubbles = Buttons.Of(log.Node, onBubblesTapped).Named("ShownCards");
        var beside = Row(Space.S, NamePlate(name).AtMost(120).At(Anchors.Bottom), bubbles.At(Anchors.Bottom));
        return Stack(portrait, beside.Pinned(Anchors.BottomLeft, UserPortraitSize + Space.S, -4))
            .Sized(UserPortraitSize)
            .Attach(new SeatView(player, portrait, name, log));
    }

    /// <summary>
    /// The offset counts from the portrait's far edge, so 84 + 18 leaves a gap of 18 between
    /// portrait and bubbles on either side.
    /// </summary>
    private static Node AdjustDisplayedCardLogPosition(Node bubbles, bool opensLeft) =>
        opensLeft ? bubbles.Pinned(Anchors.TopRight, -BubblesX, -8) : bubbles.Pinned(Anchors.TopLeft, BubblesX, -8);

    private static Node NamePlate(Label name) =>
        Stack(name.Set(label => (label.Wraps, label.MaxHeight) = (true, 44))).Padded(Space.S * 1.5f, 3).Backed(Surfaces.Glass);

    /// <summary>A few card backs that peep out from behind the portrait.</summary>
    private static Node Fan(int side) => Stack(Enumerable.Range(1, 3).Select(i =>
    {
        // With side 1 the cards turn by 8, 28 and 48 degrees, which puts them about 6, 19 and 30
        // to the right; side -1 mirrors this, so the fan lies away from the bubbles.
        var angle = side * ((20f * i) - 12);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Sprite(CardSprites.GetCardBackSprite()).High(54).Turned(angle).Pinned(Anchors.Centre, 40 * sin, -40 * cos);
    }));
}
