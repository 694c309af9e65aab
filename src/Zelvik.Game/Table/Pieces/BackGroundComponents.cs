using SkiaSharp;

namespace Zelvik.Game.Table.Pieces;

/// <summary>A ground of one colour under a faint pattern of the same colour.</summary>
public sealed class BackGroundComponents(Node bgColorImg, Node bgPatternImg) : Component
{
    private const float PatternAlpha = 0.1f;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", with or without the number sign. Anything else is white.</summary>
    public static SKColor GetColorFromHexString(string hexString)
    {
        var digits = hexString.Replace("#", "");

        // The parser wants the opacity first.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var color) ? color : Palette.White;
    }

    public void SetHexColor(string hexColorCode)
    {
        bgColorImg.Color = GetColorFromHexString(hexColorCode);
        bgPatternImg.Color = bgColorImg.Color.WithAlpha(byte.MaxValue).Faded(PatternAlpha);
    }
}
