/*
 * Checks helpers that read colours from hex text, load a picture from a file and pick out square
 * numbers. The picture test writes a real file and paints the loaded art on a surface of its own,
 * so no game is started.
 */
using SkiaSharp;
using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Tests.Table;

public sealed class ImageUtilityTests
{
    [Theory]
    [InlineData("#1c8a70", "#1C8A70", 255)]
    [InlineData("C6283880", "#C62838", 128)]
    [InlineData("nonsense", "#FFFFFF", 255)]
    public void TheOpacityIsReadLastAndNotWritten(string text, string written, byte alpha)
    {
        // In C6283880 the last pair, 80, is the opacity 128, and writing the colour back drops it.
        // Unreadable text gives opaque white.
        var color = ImageUtility.GetColorFromHexString(text);
        Assert.Equal((written, alpha), (ImageUtility.GetHexColorString(color), color.Alpha));
    }

    [Fact]
    public void OnlyAFileThatHoldsAPictureGivesOne()
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, "no picture");
        Assert.Null(ImageUtility.GetSpriteFromFile(path));

        using var bitmap = new SKBitmap(3, 2);
        bitmap.Erase(SKColors.Red);
        File.WriteAllBytes(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var art = ImageUtility.GetSpriteFromFile(path)!;
        Assert.Equal(new Vector2(3, 2), art.Size);
        // The file goes before the first painting, so the art must hold its pixels itself.
        File.Delete(path);
        Assert.All([new Vector2(3, 2), new Vector2(12, 8)], size => Assert.Equal(SKColors.Red, Painted(art, size)));

        File.Delete(path);
        Assert.Null(ImageUtility.GetSpriteFromFile(path));
    }

    private static SKColor Painted(Art art, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        art.Paint(surface.Canvas, size);
        using var pixels = surface.Snapshot();
        using var raster = SKBitmap.FromImage(pixels);
        // The corner farthest from the origin is red only if the picture was stretched over the
        // whole size, as from 3 by 2 to 12 by 8.
        return raster.GetPixel((int)size.X - 1, (int)size.Y - 1);
    }

    /// <summary>
    /// Tries -4 to 19, so negative numbers must be turned down without an error.
    /// </summary>
    [Fact]
    public void SquaresAreToldFromTheirNeighbours() =>
        Assert.Equal([0, 1, 4, 9, 16], Enumerable.Range(-4, 24).Where(ImageUtility.IsSquareNumber));
}
