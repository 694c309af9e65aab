using SkiaSharp;

namespace Zelvik.Engine.Tests.Drawing;

public sealed class SvgTests : IDisposable
{
    private const string Square = "width='10' height='10'";
    private const string RedToBlue = "<stop offset='0.5' stop-color='#f00'/><stop offset='50%' stop-color='#00f'/>";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelvik-svg-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The picture is four squares in a row on white, and the colours are those at their middles.</summary>
    [Theory]
    [InlineData("<path d='M0 0h10v10H0z'/><circle cx='25' cy='5' r='4' fill='#f00'/>", "000 fff f00 fff")]
    [InlineData($"<g transform='translate(20) scale(2 1)' fill='#0f0'><rect {Square}/></g>", "fff fff 0f0 0f0")]
    [InlineData($"<rect {Square} transform='rotate(180 20 5)'/>", "fff fff fff 000")]
    [InlineData($"<defs><rect id='a' {Square}/></defs><use href='#a' x='10' fill='#00f'/>", "fff 00f fff fff")]
    [InlineData("<path d='M0 5H40' stroke='#f00' stroke-width='4' stroke-dasharray='10'/>", "f00 fff f00 fff")]
    [InlineData($"<g opacity='0.5'><rect {Square} fill='#f00'/><rect {Square}/></g>", "777 fff fff fff")]
    [InlineData("<path d='M0 0h40v10H0zM10 0h10v10H10z' fill-rule='evenodd'/>", "000 fff 000 000")]
    [InlineData($"<clipPath id='c'><rect {Square}/></clipPath><rect width='40' height='10' clip-path='url(#c)'/>",
        "000 fff fff fff")]
    [InlineData($"<linearGradient id='g'>{RedToBlue}</linearGradient><path d='M20 0h20v10H20z' fill='url(#g)'/>",
        "fff fff f00 00f")]
    [InlineData($"<radialGradient id='g'>{RedToBlue}</radialGradient><path d='M0 0h40v10H0z' fill='url(#g)'/>",
        "00f f00 f00 00f")]
    public void PlainSvgIsDrawn(string content, string colours)
    {
        using var bitmap = new SKBitmap(40, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        Write(content).Paint(canvas, new(40, 10));

        var middles = Enumerable.Range(0, 4).Select(square => bitmap.GetPixel(5 + (10 * square), 5));
        Assert.Equal(colours, string.Join(' ', middles.Select(dot => $"{dot.Red / 17:x}{dot.Green / 17:x}{dot.Blue / 17:x}")));
    }

    [Theory]
    [InlineData("<text>Namaste</text>", "text")]
    [InlineData($"<rect {Square} style='fill:#f00'/>", "style")]
    [InlineData($"<rect {Square} fill='crimson'/>", "crimson")]
    [InlineData("<use href='#missing'/>", "#missing")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "use")]
    [InlineData("<g>", "svg")]
    public void AnythingElseIsRefusedByName(string content, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(Write(content).Preload).InnerException!.Message);

    private SvgArt Write(string content)
    {
        var path = Path.Combine(_folder.FullName, "picture.svg");
        File.WriteAllText(path, $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 10'>{content}</svg>");
        return new SvgArt(path);
    }
}
