namespace Zelvik.Game.Shell.Wheel;

/// <summary>A piece's prize, laid out as for the top of the wheel and turned about its middle.</summary>
internal sealed class WheelPieceItemView : Node
{
    private const int RoomyPieces = 8;

    private readonly Label _value = new("", TextStyles.Title with { Color = Palette.White, Outline = Palette.Night.Faded(0.7f) });
    private readonly Sprite _icon = Widgets.Picture(null, 84);

    public WheelPieceItemView(int pieces)
    {
        var prize = Column(-Space.XS, _value.AtMost(128), _icon);
        this.Fill().Holding(prize.At(Anchors.Top, y: 30).Scaled(Math.Min(1, (float)RoomyPieces / pieces)));
    }

    public void SetData(Art? rewardIcon, string rewardValue) =>
        (_icon.Art, _value.Text) = (rewardIcon?.WithShadow(new(Palette.Black.Faded(0.6f), 3, 2)), rewardValue);
}
