/*
 * Builds one button for each caption and remembers which index is lit. A click goes through
 * Choose, which lights the tab and then calls back; setting Selected from code only lights it.
 * Both end in Dress, which repaints the whole row from Selected and each button's state.
 */
namespace Zelvik.Game.Look.Controls;

/// <summary>A row of choices of which one is lit.</summary>
public sealed class Tabs : Row
{
    private readonly List<(Button Button, Label Label)> _tabs = [];

    public Tabs(IEnumerable<string> captions, int selected, Action<int> onChosen, float tabWidth = 124) : base(0)
    {
        this.Padded(Space.XS).Backed(Surfaces.Pill);
        foreach (var (index, caption) in captions.Index())
        {
            var label = new Label(caption, TextStyles.SmallButton);
            var button = Add(new Button(() => Choose(index, onChosen), label).High(42).AtLeast(tabWidth).Padded(Space.M, 0));
            button.Attach(new ClickSoundScript { EnablePuchuk = false });
            button.StateChanged.Subscribe(this, Dress);
            _tabs.Add((button, label));
        }

        // Set after the loop, since the setter paints the tabs already in the list.
        Selected = selected;
    }

    /// <summary>Setting it lights a tab without calling back.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public Button this[int index] => _tabs[index].Button;

    private void Choose(int index, Action<int> onChosen)
    {
        // Selected changes first, so the callback already sees the new index. Clicking the lit tab
        // calls back again.
        Selected = index;
        onChosen(index);
    }

    private void Dress()
    {
        foreach (var (index, (button, label)) in _tabs.Index())
        {
            // An index that matches no tab leaves the whole row unlit.
            var lit = index == Selected;
            button.Background = lit ? Surfaces.Solid(Tone.Gold)
                : button.IsHovered ? Surfaces.Tile with { Radius = Box.Round } : null;
            button.Alpha = button.Interactable ? 1 : 0.45f;
            label.Color = lit ? Palette.Ink : Palette.Paper;
        }
    }
}
