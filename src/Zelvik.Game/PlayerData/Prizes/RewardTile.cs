/*
 * Stacks a picture, an amount and a caption in a column whose proportions follow the given width.
 * Colour later tints the amount and border alike.
 */
using SkiaSharp;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>The look of one reward in a row of rewards.</summary>
public sealed class RewardTile : Column
{
    public const float UsualWidth = 170;

    public RewardTile(float width) : base(0)
    {
        // The limit is 136, so a tile 120 wide gets the smaller amount text and one 140 wide the
        // title style.
        var isSmall = width < UsualWidth * 0.8f;
        Picture = Widgets.Picture(null, width * 0.68f);
        Amount = (isSmall ? Texts.Strong() : Texts.Title()).FillWidth();
        Caption = Texts.Caption().FillWidth();
        this.Holding(Picture, Amount, Caption).Wide(width).Padded(Space.S, width * 0.08f).Backed(Surfaces.Tile);
    }

    public Sprite Picture { get; }

    public Label Amount { get; }

    public Label Caption { get; }

    public void Colour(SKColor colour)
    {
        Amount.Color = colour;
        Background = Surfaces.GoldTile with { Top = Palette.BlueDark, Bottom = Palette.PanelDark, Border = colour };
    }
}
