namespace Zelvik.Game.Shell.Wheel;

/// <summary>A piece's prize, laid out as for the top of the wheel and turned about its middle.</summary>
internal sealed class WheelPieceItemView : Node
{
    private const int RoomyPieces = 8;

    public WheelPieceItemView(Art? rewardIcon, string rewardValue, int pieces)
    {
        var value = new Label(rewardValue, TextStyles.Title with { Color = Palette.White, Outline = Palette.Night.Faded(0.7f) });
        var icon = Widgets.Picture(rewardIcon?.WithShadow(new(Palette.Black.Faded(0.6f), 3, 2)), 84);
        var prize = Column(-Space.XS, value.AtMost(128), icon);
        this.Fill().Holding(prize.At(Anchors.Top, y: 30).Scaled(Math.Min(1, (float)RoomyPieces / pieces)));
    }
}
