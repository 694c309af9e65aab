using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Look;

/// <summary>The game's sizes and weights of type. All of them can show card signs inline.</summary>
public static class TextStyles
{
    public static readonly TextStyle Body = new(20, FontWeight.Regular, Palette.Paper) { Sprites = CardArt.Inline };
    public static readonly TextStyle Strong = Body with { Weight = FontWeight.Bold };
    public static readonly TextStyle Message = Body with { Size = 22, Weight = FontWeight.SemiBold };
    public static readonly TextStyle Small = Body with { Size = 16, Weight = FontWeight.Bold };
    public static readonly TextStyle Caption = Body with { Size = 16, Weight = FontWeight.SemiBold, Color = Palette.Quiet };
    public static readonly TextStyle Tiny = Small with { Size = 14 };
    public static readonly TextStyle Heading = Body with { Size = 24, Weight = FontWeight.ExtraBold };
    public static readonly TextStyle Title = Heading with { Size = 30 };
    public static readonly TextStyle Ribbon = Heading with { Size = 27, Color = Palette.Ink };
    public static readonly TextStyle Hero =
        Heading with { Size = 52, Color = Palette.GoldLight, Shadow = Palette.Black.Faded(0.45f) };

    public static readonly TextStyle Prize = Hero with { Size = 40 };

    /// <summary>For mark-up that gives every size itself, as a percentage that then reads as canvas units.</summary>
    public static readonly TextStyle Scalable = Heading with { Size = 100 };

    public static readonly TextStyle Button = Heading with { Size = 21 };
    public static readonly TextStyle SmallButton = Heading with { Size = 17 };
}
