/*
 * Checks which SVG files SvgArt draws, and that it refuses the rest with words that name the
 * cause. Each test writes a file into a temporary folder and then loads it with Preload or draws
 * it with Paint. The small text helpers at the end build the files, from plain shapes to ones that
 * grow enormously when expanded. Hostile pairs each of those with the words of the bound it must
 * meet, and its keys are the cases of one test.
 */
using SkiaSharp;

namespace Zelvik.Engine.Tests.Drawing;

public sealed class SvgTests : IDisposable
{
    private const string Square = "width='10' height='10'";
    /// <summary>
    /// Both stops lie at the middle, once as a fraction and once as a percentage, so the colour
    /// jumps from red to blue there instead of blending.
    /// </summary>
    private const string RedToBlue = "<stop offset='0.5' stop-color='#f00'/><stop offset='50%' stop-color='#00f'/>";

    /// <summary>Files made to hurt, each with the words of the bound that refuses it. They are built when used.</summary>
    private static readonly Dictionary<string, (Func<string> File, string Bound)> Hostile = new()
    {
        ["20,000 groups deep"] = (() => Svg(Nested(20_000, "<g>", "</g>")), "32 deep"),
        ["150,000 groups deep"] = (() => Svg(Nested(150_000, "<g>", "</g>")), "32 deep"),
        ["ten uses of the level below, nine deep"] = (() => Uses(levels: 9, each: 10), "10000 elements"),
        ["a billion laughs"] = (() => $"<!DOCTYPE svg [{Laughs()}]>{Svg("<desc>&a9;</desc>")}", "DTD"),
        ["an outside entity"] =
            (() => $"<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/passwd'>]>{Svg("<desc>&x;</desc>")}", "DTD"),
        ["a long path"] = (() => Svg($"<path d='M0 0{Repeat("h1", 50_001)}'/>"), "\"d\" is longer than 100000"),
        ["a path used thrice"] =
            (() => Svg($"<path id='p' d='M0 0{Repeat("h1", 20_000)}'/>{Repeat("<use href='#p'/>", 2)}"), "paths hold more"),
        ["101 shapes over the whole"] = (() => Svg(Repeat("<rect width='40' height='10'/>", 101)), "100 times over"),
        ["51 faded groups over the whole"] =
            (() => Svg(Repeat("<g opacity='0.5'><rect width='40' height='10'/></g>", 51)), "100 times over"),
        ["200,000 dashes"] =
            (() => Svg("<path d='M0 0H2000000' stroke='#000' stroke-dasharray='5'/>"), "100000 dashes"),
        ["65 attributes"] = (() => Svg($"<rect {string.Concat(Enumerable.Range(0, 65).Select(i => $"a{i}='1' "))}/>"),
            "64 attributes"),
        ["a long transform"] =
            (() => Svg($"<rect transform='{Repeat("scale(1)", 200)}'/>"), "\"transform\" is longer than 1000"),
        ["2 MB and more"] = (() => Svg($"<desc>{new string(' ', 2 << 20)}</desc>"), "larger than 2 MB"),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder and Dispose removes it.
    /// </summary>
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
        // The bitmap has the size of the view box, so one unit in the file is one pixel.
        Write(content).Paint(canvas, new(40, 10));

        // The squares are 10 wide, so their middles are at x = 5, 15, 25 and 35.
        var middles = Enumerable.Range(0, 4).Select(square => bitmap.GetPixel(5 + (10 * square), 5));
        // Dividing by 17 turns a channel into one hex digit: 255 gives f and 127 gives 7. In the
        // faded group black covers red before the fade, so half of black over white reads 777.
        Assert.Equal(colours, string.Join(' ', middles.Select(dot => $"{dot.Red / 17:x}{dot.Green / 17:x}{dot.Blue / 17:x}")));
    }

    /// <summary>
    /// Write runs before Assert.Throws does, so the refusal must come from Preload and not from the
    /// constructor. The last case leaves a group open, so the closing svg tag does not match.
    /// </summary>
    [Theory]
    [InlineData("<text>Namaste</text>", "text")]
    [InlineData($"<rect {Square} style='fill:#f00'/>", "style")]
    [InlineData($"<rect {Square} fill='crimson'/>", "crimson")]
    [InlineData("<use href='#missing'/>", "#missing")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "use")]
    [InlineData("<g>", "svg")]
    public void AnythingElseIsRefusedByName(string content, string named) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(Write(content).Preload).InnerException!.Message);

    /// <summary>
    /// Only the names are handed to the test runner, and the large texts are built when a case
    /// runs.
    /// </summary>
    public static TheoryData<string> HostileFiles => [.. Hostile.Keys];

    /// <summary>
    /// Each file goes past its bound by plain arithmetic. The long path has 4 + 2 * 50,001 =
    /// 100,006 characters, the transform 200 * 8 = 1,600, and a line of 2,000,000 with dashes and
    /// gaps of 5 has 200,000 dashes. The path used thrice is about 40,000 long, so it passes the
    /// bound for one path and only the sum can refuse it.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void AFileBeyondTheBoundsIsRefusedWithoutDeepRecursion(string name)
    {
        var path = Path.Combine(_folder.FullName, "hostile.svg");
        File.WriteAllText(path, Hostile[name].File());
        Exception? refusal = null;

        // On a small stack, so that reading deeply recursively ends the whole test run.
        var reading = new Thread(() => refusal = Record.Exception(new SvgArt(path).Preload), maxStackSize: 256 << 10);
        reading.Start();
        // The refusal is set on the other thread, so it may be read only after the join.
        reading.Join();

        Assert.Contains(Hostile[name].Bound, Assert.IsType<InvalidDataException>(refusal).Message);
    }

    /// <summary>
    /// Layers of half-transparent red that each cover the view box, and the words that refuse the picture, or null when it
    /// is drawn. The share of the picture that is covered does not depend on the size of the view box.
    /// </summary>
    [Theory]
    [InlineData("0 0 100 100", 4_900, "100 times over")]
    [InlineData("0 0 1e12 1e12", 4_900, "100 times over")]
    [InlineData("-5e11 -5e11 1e12 1e12", 4_900, "100 times over")]
    [InlineData("0 0 0.01 0.01", 4_900, "100 times over")]
    [InlineData("0 0 1e12 1e12", 49, null)]
    [InlineData("-1e19 -1e19 1e19 1e19", 49, null)]
    [InlineData("0 0 0.01 0.01", 49, null)]
    [InlineData("0 0 2.5 0.5", 49, null)]
    [InlineData("0 0 NaN 100", 1, "viewBox")]
    [InlineData("NaN 0 100 100", 1, "viewBox")]
    [InlineData("0 0 Infinity 100", 1, "viewBox")]
    [InlineData("0 -Infinity 100 100", 1, "viewBox")]
    [InlineData("0 0 100 1e39", 1, "viewBox")]
    [InlineData("3e38 0 3e38 100", 1, "viewBox")]
    [InlineData("0 0 1e25 1e25", 1, "viewBox")]
    public void LayersAreCountedAlikeInAnyViewBoxAndOneBeyondNumbersIsRefused(string viewBox, int layers, string? refusal)
    {
        // In single precision 1e39 is infinite, and so are 3e38 + 3e38 and the area 1e25 * 1e25.
        // The area 1e19 * 1e19 = 1e38 still fits, so that box is drawn.
        var (box, path) = (viewBox.Split(' '), Path.Combine(_folder.FullName, "layers.svg"));
        // The rectangle repeats the numbers of the view box, so each layer covers the picture
        // exactly once whatever the units are.
        var layer = $"<g opacity='0.5'><rect x='{box[0]}' y='{box[1]}' width='{box[2]}' height='{box[3]}' fill='#f00'/></g>";
        File.WriteAllText(path, $"<svg viewBox='{viewBox}'>{Repeat(layer, layers)}</svg>");
        using var bitmap = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);

        var thrown = Record.Exception(() => new SvgArt(path).Paint(canvas, new(10, 10)));

        if (refusal is null)
        {
            Assert.Null(thrown);
            // After 49 layers of half red the white left is 0.5 to the power of 49, too little to
            // show in a byte. A layer that missed the box would leave the pixel lighter.
            Assert.Equal(SKColors.Red, bitmap.GetPixel(5, 5));
        }
        else
        {
            Assert.Contains(refusal, Assert.IsType<InvalidDataException>(thrown).InnerException!.Message);
        }
    }

    [Fact]
    public void ArtAsDeepAsTheBoundsAllowIsDrawn()
    {
        using var bitmap = new SKBitmap(40, 10);
        using var canvas = new SKCanvas(bitmap);

        // The svg element and 31 groups make 32 levels, the number in the bound's words, so this
        // guards against a limit that is one too strict.
        Write(Nested(31, "<g fill='#f00'>", "</g>", "<rect width='40' height='10'/>")).Paint(canvas, new(40, 10));

        Assert.Equal(SKColors.Red, bitmap.GetPixel(20, 5));
    }

    /// <summary>
    /// The view box is 40 by 10, so a rectangle of that size covers the whole picture once.
    /// </summary>
    private static string Svg(string content) => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 10'>{content}</svg>";

    /// <summary>
    /// Nested(2, "&lt;g&gt;", "&lt;/g&gt;", "x") gives "&lt;g&gt;&lt;g&gt;x&lt;/g&gt;&lt;/g&gt;".
    /// </summary>
    private static string Nested(int depth, string open, string close, string inside = "") =>
        Repeat(open, depth) + inside + Repeat(close, depth);

    /// <summary>Each level draws the one below it several times over.</summary>
    private static string Uses(int levels, int each) => Svg("<defs><rect id='l0' width='1' height='1'/>"
        + string.Concat(Enumerable.Range(1, levels).Select(at => $"<g id='l{at}'>{Repeat(UseOf(at - 1), each)}</g>"))
        + $"</defs>{UseOf(levels)}");

    /// <summary>
    /// With ten of these on each of nine levels, about a hundred elements in the file stand for 10
    /// to the power of 9 rectangles.
    /// </summary>
    private static string UseOf(int level) => $"<use href='#l{level}'/>";

    /// <summary>
    /// Each entity names the one before it ten times, so a9 would expand to 10 to the power of 9
    /// copies of "ha". The DTD must be refused before that begins.
    /// </summary>
    private static string Laughs() => "<!ENTITY a0 'ha'>"
        + string.Concat(Enumerable.Range(1, 9).Select(level => $"<!ENTITY a{level} '{Repeat($"&a{level - 1};", 10)}'>"));

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    /// <summary>
    /// Wraps the content in an svg element and writes it before the art is made. The file name is
    /// fixed, so a second call in one test would overwrite the first picture.
    /// </summary>
    private SvgArt Write(string content)
    {
        var path = Path.Combine(_folder.FullName, "picture.svg");
        File.WriteAllText(path, Svg(content));
        return new SvgArt(path);
    }
}
