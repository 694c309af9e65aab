/*
 * Builds a pill from an icon and a label in a row, and styles it in Dress. The Tone setter and
 * Compact call Dress directly, and the base class runs it on StateChanged, so the look is worked
 * out afresh from the current tone, text style and state.
 */
namespace Zelvik.Game.Look.Controls;

/// <summary>The standard button: a glossy pill with a text, an icon or both.</summary>
public sealed class PillButton : PressableButton
{
    private TextStyle _style = TextStyles.Button;

    public PillButton(string text, Tone tone, Action? onClick, Art? icon = null) : base(Row(Space.S).Fill(), onClick)
    {
        Icon = Face.Add(new Sprite(icon) { Active = icon is not null });
        Label = Face.Add(new Label(text, _style));
        Text = text;
        // Set after Icon and Label exist, because the setter runs Dress, which uses both.
        Tone = tone;
        Shape(height: 54, minWidth: 170, padding: 28, iconSize: 30);
    }

    public Label Label { get; }

    public Sprite Icon { get; }

    public string Text
    {
        get => Label.Text;
        // An empty text hides the label, which leaves just the icon in the row.
        set => (Label.Text, Label.Active) = (value, value.Length > 0);
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>The size for rows and bars.</summary>
    public PillButton Compact()
    {
        _style = TextStyles.SmallButton;
        Dress();
        return Shape(height: 42, minWidth: 96, padding: 18, iconSize: 24);
    }

    internal PillButton Round(float size) => Shape(size, size, 0, size * 0.54f).Wide(size);

    /// <summary>
    /// Replaces the base version, so a disabled button shows by its tone and a fainter icon,
    /// without the whole face being dimmed.
    /// </summary>
    protected override void Dress()
    {
        var tone = Interactable ? Tone : Tone.Disabled;
        Face.Background = tone.Face(IsHovered && Interactable);
        Label.Style = tone.Dress(_style);
        Icon.Alpha = Interactable ? 1 : 0.45f;
    }

    private PillButton Shape(float height, float minWidth, float padding, float iconSize)
    {
        Face.Padded(padding, 0);
        Icon.Sized(iconSize);
        return this.High(height).AtLeast(minWidth);
    }
}
