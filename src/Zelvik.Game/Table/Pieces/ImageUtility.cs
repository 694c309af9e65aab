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
    /// <remarks>
    /// The art keeps the file's bytes and decodes them for each size it is painted at, so that no decoded image outlives a
    /// painting.
    /// </remarks>
    public static Art? GetSpriteFromFile(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        var bytes = File.ReadAllBytes(filePath);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } info })
        {
            return null;
        }

        return new PaintedArt(new(info.Width, info.Height), canvas =>
        {
            using var image = SKImage.FromEncodedData(bytes);
            if (image is not null)
            {
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        });
    }

    public static bool IsSquareNumber(int num) => num >= 0 && double.IsInteger(Math.Sqrt(num));
}
