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
        File.WriteAllBytes(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        Assert.Equal(new Vector2(3, 2), ImageUtility.GetSpriteFromFile(path)!.Size);

        File.Delete(path);
        Assert.Null(ImageUtility.GetSpriteFromFile(path));
    }

    [Fact]
    public void SquaresAreToldFromTheirNeighbours() =>
        Assert.Equal([0, 1, 4, 9, 16], Enumerable.Range(-4, 24).Where(ImageUtility.IsSquareNumber));
}
