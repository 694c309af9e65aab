/*
 * Shows typed text through a Label child and draws the caret after it. Type and Press change the
 * text through Edit, which raises Changed only for a real difference, while setting Text just
 * refreshes the label. Focus asks the app's input for the keyboard; SetFocused records gaining or
 * losing it and ends the edit on a loss.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Drawing.Text;
using Zelvik.Engine.Input;
using Zelvik.Engine.Signals;

namespace Zelvik.Engine.Ui;

/// <summary>
/// One line of typed text, in letters that can be shown. A click gives it the keyboard; Enter, Escape or a click elsewhere ends
/// the edit.
/// </summary>
public sealed class TextField : Control
{
    private readonly Label _label;

    public TextField(TextStyle style) => _label = Add(new Label("", style).AlignedLeft());

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public int MaxLength { get; set; } = 64;

    public bool IsFocused { get; private set; }

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised when it is Enter that has ended the edit.</summary>
    public Signal<string> Submitted { get; } = new();

    public void Focus() => App.Current.Input.Focus(this);

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        Refresh();
        Redraw();
        StateChanged.Raise();
        if (!focused)
        {
            // Comes last, so listeners find IsFocused and the label already up to date. Nothing
            // restores the earlier text, so an edit ended by Escape keeps what was typed.
            EditEnded.Raise(Text);
        }
    }

    internal void Type(string typed)
    {
        var text = Text;
        foreach (var letter in typed.EnumerateRunes().Where(Fonts.CanShow))
        {
            // The limit counts UTF-16 units and a letter is taken whole or dropped: at 63 of 64,
            // one that needs two units is skipped, yet a later one-unit letter still fits.
            text += text.Length + letter.Utf16SequenceLength <= MaxLength ? letter.ToString() : "";
        }

        Edit(text);
    }

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Escape)
        {
            // Gives up the keyboard before Submitted is raised, so that a listener may focus a
            // field without this call undoing it.
            App.Current.Input.Focus(null);
            if (key == Key.Enter)
            {
                Submitted.Raise(Text);
            }
        }
        else if (key == Key.Backspace && Text.Length > 0)
        {
            // A letter stored as a surrogate pair loses both units, as half a pair is not valid
            // text.
            Edit(Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)]);
        }
    }

    protected internal override void OnPress(Vector2 point) => Focus();

    protected internal override SKRect InkBounds =>
        SKRect.Union(base.InkBounds, SKRect.Inflate(LocalBounds, _label.Style.Size, _label.Style.Size));

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (IsFocused)
        {
            var size = _label.Style.Size;
            // Moves the caret on by a quarter of the letter size for each trailing blank: two
            // blanks at size 20 add 10.
            var blanks = (Text.Length - Text.TrimEnd().Length) * size / 4;
            var x = LocalBounds.Left + Padding.Left + _label.Size.X + blanks;
            painter.Canvas.DrawRect(SKRect.Create(x + 1, -size * 0.6f, 2, size * 1.2f), painter.Brush(_label.Color));
        }
    }

    private void Edit(string text)
    {
        if (text != Text)
        {
            // Stored before the signal, so a listener that reads Text sees the new value.
            Text = text;
            Changed.Raise(text);
        }
    }

    private void Refresh()
    {
        var showsPlaceholder = Text.Length == 0 && !IsFocused;
        // The placeholder goes as soon as the field has focus, even while empty. Literal keeps
        // typed mark-up from being interpreted.
        _label.Text = Markup.Literal(showsPlaceholder ? Placeholder : Text);
        _label.Alpha = showsPlaceholder ? 0.5f : 1;
    }
}
