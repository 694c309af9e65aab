/*
 * Breaks parsed mark-up into lines, measures them and draws them. The constructor does the layout
 * once: Split cuts spans into measured pieces, Words groups the pieces that must stay together,
 * and Place puts each group on the last line or starts a new one. Draw then walks the finished
 * lines, using the same fonts and line heights as the measuring, so a change to one side must be
 * made to the other.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zelvik.Engine.Drawing.Text;

/// <summary>A text broken into lines of at most a given width, measured and ready to draw.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.32f;
    private const float CapHeight = 0.714f;
    private const float PictureHeight = 1.2f;

    private readonly TextStyle _style;
    /// <summary>
    /// Starts with one line, so Place has a last line and an empty text still has a height.
    /// </summary>
    private readonly List<Line> _lines = [new()];

    public TextLayout(string markup, TextStyle style, float maxWidth)
    {
        _style = style;
        foreach (var word in Words(new MarkupParser(style).Parse(markup), maxWidth))
        {
            Place(word, maxWidth);
        }

        // One trailing newline adds no height: "a\n" is one line high and "a\n\n" is two.
        if (_lines is [_, .., { Pieces.Count: 0 }])
        {
            _lines.RemoveAt(_lines.Count - 1);
        }

        Size = new Vector2(MathF.Ceiling(_lines.Max(line => line.Width)), MathF.Ceiling(_lines.Sum(HeightOf)));
    }

    public Vector2 Size { get; }

    /// <summary>Draws the text with the top left corner of its <see cref="Size"/> at the origin.</summary>
    public void Draw(Painter painter, SKColor color, TextAlign align)
    {
        var visible = painter.Canvas.LocalClipBounds;
        var top = 0f;
        foreach (var line in _lines)
        {
            var height = HeightOf(line);
            var x = (Size.X - line.Width) * align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            // Lines outside the clip are skipped, but top still moves on below, so the later ones
            // keep their places.
            if (top + height >= visible.Top && top <= visible.Bottom)
            {
                // Centres the capitals of the line's largest size. At size 100 the line is 132
                // high and the baseline lies at 66 + 35.7 = 101.7, which leaves 30.3 above and
                // below the capitals.
                var baseline = top + (height / 2) + (height / LineHeight * CapHeight / 2);
                foreach (var piece in line.Pieces)
                {
                    DrawPiece(painter, piece, x, baseline, color);
                    x += piece.Width;
                }
            }

            top += height;
        }
    }

    /// <summary>
    /// A newline is a token by itself, a run of blanks is another, and letters are cut where the
    /// script changes, which lets TextSpan judge a script by the first letter alone. A carriage
    /// return matches nothing and so drops out.
    /// </summary>
    [GeneratedRegex($@"\n|[ \t]+|[{Devanagari.Letters}]+|[^ \t\r\n{Devanagari.Letters}]+")]
    private static partial Regex Tokens();

    private void DrawPiece(Painter painter, Piece piece, float x, float baseline, SKColor labelColor)
    {
        var (_, format, picture) = piece.Span;
        var color = format.Color ?? labelColor;
        // Half the capitals' height above the shared baseline, taken from this piece's own size.
        var middle = baseline - (format.Size * CapHeight / 2);
        if (format.Mark is { } mark)
        {
            painter.Canvas.DrawRect(Band(middle, format.Size * LineHeight), painter.Brush(mark));
        }

        if (picture is not null)
        {
            // The colour goes along as the picture's tint. Shadow, outline, underline and strike
            // are for letters only.
            painter.DrawArt(picture, Band(middle, format.Size * PictureHeight), color);
            return;
        }

        if (_style.Shadow.Alpha > 0)
        {
            var drop = Math.Max(1, format.Size / 16);
            DrawLetters(painter.Canvas, piece.Span, new(x, baseline + drop), painter.Brush(_style.Shadow));
        }

        if (_style.Outline.Alpha > 0)
        {
            // Drawn over the shadow and under the letters, which cover the inner half of the
            // stroke: at size 40 the pen is 6 wide and 3 of it show.
            var pen = painter.Brush(_style.Outline);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, 2 + (format.Size / 10), SKStrokeJoin.Round);
            DrawLetters(painter.Canvas, piece.Span, new(x, baseline), pen);
        }

        DrawLetters(painter.Canvas, piece.Span, new(x, baseline), painter.Brush(color));
        if (format.Underline)
        {
            painter.Canvas.DrawRect(Band(baseline + (format.Size / 8), format.Size / 14), painter.Brush(color));
        }

        if (format.Strike)
        {
            painter.Canvas.DrawRect(Band(middle, format.Size / 14), painter.Brush(color));
        }

        SKRect Band(float centre, float height) => SKRect.Create(x, centre - (height / 2), piece.Width, height);
    }

    private void DrawLetters(SKCanvas canvas, TextSpan span, SKPoint start, SKPaint paint)
    {
        if (span.IsDevanagari)
        {
            Devanagari.Draw(canvas, span.Text, start, span.Format.Size, paint);
        }
        else
        {
            canvas.DrawText(span.Text, start.X, start.Y, SKTextAlign.Left, FontOf(span.Format), paint);
        }
    }

    private float WidthOf(TextSpan span) =>
        span.IsDevanagari ? Devanagari.Measure(span.Text, span.Format.Size) : FontOf(span.Format).MeasureText(span.Text);

    // Lines break at blanks and around pictures, but not where the format changes inside a word.
    private IEnumerable<List<Piece>> Words(List<TextSpan> spans, float maxWidth)
    {
        List<Piece> word = [];
        foreach (var piece in spans.SelectMany(span => Split(span, maxWidth)))
        {
            // Letters join across formats, so a word that is half bold stays whole, but only up to
            // the maximum width. Blanks, newlines and pictures each form a word of their own.
            var joins = word is [.., var last] && last.IsLetters && piece.IsLetters
                && word.Sum(p => p.Width) + piece.Width <= maxWidth;
            if (word.Count > 0 && !joins)
            {
                yield return word;
                word = [];
            }

            word.Add(piece);
        }

        if (word.Count > 0)
        {
            yield return word;
        }
    }

    private IEnumerable<Piece> Split(TextSpan span, float maxWidth)
    {
        if (span.Picture is { } picture)
        {
            return [new Piece(span, span.Format.Size * PictureHeight * picture.Size.X / picture.Size.Y)];
        }

        // A piece wider than a line is cut into single characters, which Words gathers up again:
        // at 30 each and a maximum of 100, they go three to a line.
        return Tokens().Matches(span.Text)
            .Select(token => Measured(token.Value))
            .SelectMany(piece =>
                piece.Width <= maxWidth ? [piece] : piece.Span.Text.EnumerateRunes().Select(r => Measured(r.ToString())));

        Piece Measured(string text) => new(span with { Text = text }, text == "\n" ? 0 : WidthOf(span with { Text = text }));
    }

    private void Place(List<Piece> word, float maxWidth)
    {
        var line = _lines[^1];
        if (word[0].Span.Text == "\n")
        {
            _lines.Add(new Line());
            return;
        }

        // Blanks never start a new line; they hang past the edge of the old one. A word too wide
        // for any line stays where it is if nothing shows before it, which avoids an empty line.
        // The small margin absorbs rounding in the summed widths.
        if (!word[0].IsBlank && line.Width > 0 && line.End + word.Sum(piece => piece.Width) > maxWidth + 0.01f)
        {
            _lines.Add(line = new Line());
        }

        word.ForEach(line.Add);
    }

    /// <summary>
    /// A line without pieces takes the style's size, so at size 40 a blank line is 52.8 high.
    /// </summary>
    private float HeightOf(Line line) => (line.Pieces.Count == 0 ? _style.Size : line.Largest) * LineHeight;

    /// <summary>
    /// Bold text in a style that is already bold or heavier goes to extra bold, so that it still
    /// stands out.
    /// </summary>
    private SKFont FontOf(TextFormat format) =>
        Fonts.Get(!format.Bold ? _style.Weight : _style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold,
            format.Size);

    private readonly record struct Piece(TextSpan Span, float Width)
    {
        public bool IsBlank => Span.Picture is null && string.IsNullOrWhiteSpace(Span.Text);

        public bool IsLetters => Span.Picture is null && !IsBlank;
    }

    private sealed class Line
    {
        public List<Piece> Pieces { get; } = [];

        /// <summary>Up to the end of the last thing that shows.</summary>
        public float Width { get; private set; }

        /// <summary>Up to the end of any blanks after that.</summary>
        public float End { get; private set; }

        public float Largest { get; private set; }

        public void Add(Piece piece)
        {
            End += piece.Width;
            // Blanks count only once something visible follows them, so trailing ones do not shift
            // a centred or right-aligned line.
            Width = piece.IsBlank ? Width : End;
            Largest = Math.Max(Largest, piece.Span.Format.Size);
            // Pieces of one format and script are merged to be drawn in one go. The width is the
            // sum of both, not measured anew.
            if (Pieces is [.., var last] && last.Span.RunsOnInto(piece.Span))
            {
                Pieces[^1] = new Piece(last.Span with { Text = last.Span.Text + piece.Span.Text }, last.Width + piece.Width);
            }
            else
            {
                Pieces.Add(piece);
            }
        }
    }
}
