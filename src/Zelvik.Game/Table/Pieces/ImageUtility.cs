using SkiaSharp;

namespace Zelvik.Game.Table.Pieces;

/// <summary>Colours as text, pictures from files, and whether so many pictures make a square.</summary>
public static class ImageUtility
{
    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", with or without the number sign. Anything else is white.</summary>
    public static SKColor GetColorFromHexString(string hexString)
    {
        var digits = hexString.Replace("#", "");

        // The parser wants the opacity first.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var color) ? color : Palette.White;
    }

    public static string GetHexColorString(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    public static void SetImageAlpha(Node image, float alpha) => image.Color = image.Color.WithAlpha(byte.MaxValue).Faded(alpha);

    /// <summary>The picture at its own size, or null when the file is missing or holds none.</summary>
    public static Art? GetSpriteFromFile(string filePath) =>
        File.Exists(filePath) && SKImage.FromEncodedData(File.ReadAllBytes(filePath)) is { } image
            ? new PaintedArt(new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default))
            : null;

    public static bool IsSquareNumber(int num) => num >= 0 && double.IsInteger(Math.Sqrt(num));
}
