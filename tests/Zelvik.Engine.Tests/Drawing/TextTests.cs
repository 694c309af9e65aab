/*
 * Checks what markup reads as in plain text and where labels put their pixels. The string tests
 * call Markup alone. The others show a Label and take from Ink the rectangle that was drawn,
 * narrowed to one colour where one is passed, and compare it with the room, size or reading order
 * expected. Changing a shown label's Text is enough to have it laid out again.
 */
using SkiaSharp;
using Zelvik.Engine.Drawing.Text;

namespace Zelvik.Engine.Tests.Drawing;

public sealed class TextTests : PictureTest
{
    private const string Sentence = "Three pure sequences let you see the maal, and then every joker counts.";

    /// <summary>
    /// Sprite 0 is plain lime, a colour that no tested text has, so a search for lime ink finds the
    /// picture alone. Other indices give null.
    /// </summary>
    private static readonly TextStyle Style = new(20, FontWeight.Regular, SKColors.White)
    {
        Sprites = index => index == 0 ? new PaintedArt(new(10), canvas => canvas.Clear(SKColors.Lime)) : null,
    };

    [Theory]
    [InlineData("<b>a<size=150%>b</b>c</size><br><u><s>d", "abc\nd")]
    [InlineData("<uppercase>win</uppercase> <smallcaps>Big</smallcaps> now", "WIN BIG now")]
    [InlineData("<color=\"#FF000080\">a</color><mark=#0F0>b</mark><sprite=0><sprite index=9>", "ab")]
    [InlineData("1 < 2 <blink>x</blink> <b", "1 < 2 <blink>x</blink> <b")]
    [InlineData("<size=NaN><size=-1><size=1e9><color=#12><sprite=x>", "<size=NaN><size=-1><size=1e9><color=#12><sprite=x>")]
    public void Good_tags_vanish_and_bad_ones_show(string markup, string plain) => Assert.Equal(plain, Markup.ToPlain(markup));

    [Fact]
    public void No_jumble_of_tags_throws_and_a_literal_always_reads_as_it_was()
    {
        string[] bits =
        [
            "<", ">", "/", "=", "b", "<lt>", "<br>", "<size=", "0.01", "%", "<color=#", "fff",
            "<sprite=0>", "<smallcaps>", " ", "\r", "😀", "\ud83d",
        ];
        // The fixed seed repeats the same 500 texts in each run. Next(12) gives 0 to 11 bits, so
        // empty text is tried as well.
        var random = new Random(1);
        var label = Show(new Label("", Style).Wrapped().Sized(60, 40));
        for (var i = 0; i < 500; i++)
        {
            label.Text = string.Concat(random.GetItems(bits, random.Next(12)));
            Draw(128, 72);
            Assert.Equal(label.Text, Markup.ToPlain(Markup.Literal(label.Text)));
        }
    }

    [Theory]
    [InlineData(Sentence, false, 200, 30)]
    [InlineData(Sentence, true, 200, 200)]
    [InlineData(Sentence, true, 200, 40)]
    [InlineData("Averylongnamewithoutanyblankatall", true, 80, 80)]
    public void Text_wraps_or_shrinks_to_stay_in_its_room(string text, bool wraps, int width, int height)
    {
        var label = Show(new Label(text, Style) { Wraps = wraps }.Sized(width, height));
        var ink = Ink();

        Assert.True(SKRect.Inflate(label.CanvasBounds, 1, 1).Contains(ink), $"The text covers {ink}.");
        // The lower bound catches text that shrinks too far: in a room 200 wide the ink must span
        // 120 to 202.
        Assert.InRange(ink.Width, width * 0.6, width + 2);
    }

    [Fact]
    public void Devanagari_letters_join_and_stand_beside_Latin_ones()
    {
        var label = Show(new Label("कष", Style with { Size = 100 }));
        var apart = Ink().Width;
        label.Text = "क्ष";
        // The sign between the two letters fuses them into one conjunct, narrower than the pair
        // side by side. Without shaping, the width would stay near that of the pair.
        Assert.InRange(Ink().Width, apart * 0.4, apart * 0.7);

        label.Text = "Aक्ष b";
        Assert.InRange(Ink().Width, label.Size.X - 12, label.Size.X);
    }

    [Fact]
    public void Wrapped_text_pushes_what_follows_down()
    {
        var label = new Label("Short", Style).Wrapped();
        var column = Show(Column(0, Row(0, Block(100, 10), label)).Wide(400));
        var oneLine = column.Size.Y;

        label.Text = Sentence;
        // The block takes 100 of the 400, which leaves the label 300. The sentence needs three
        // lines there, and the row and column must grow with it.
        Assert.Equal(3 * oneLine, column.Size.Y, tolerance: 2);
        Assert.InRange(label.Size.X, 200, 300);
    }

    [Fact]
    public void Colours_marks_and_pictures_are_drawn_in_reading_order()
    {
        Show(new Label("<size=60><color=#FF0000FF>H</color><sprite=0><mark=#0000FF>H</mark>", Style));
        var (letter, picture, mark) = (Ink(SKColors.Red), Ink(SKColors.Lime), Ink(SKColors.Blue));

        Assert.Equal(43, letter.Height, tolerance: 2.0);
        Assert.True(letter.Right <= picture.Left && picture.Right <= mark.Left + 1);
    }
}
