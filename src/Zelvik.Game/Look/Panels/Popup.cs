namespace Zelvik.Game.Look.Panels;

/// <summary>A panel over a dimmed screen that takes all input. It starts hidden and animates when made active.</summary>
public class Popup : Node
{
    /// <summary>A popup in the standard frame. Its close button calls <paramref name="onClose"/>, or else closes it.</summary>
    public Popup(string title, Node content, Action? onClose = null)
    {
        Name = title;
        Frame = new Frame(title, content, onClose ?? Close);
        Panel = Assemble(Frame, dimmed: true);
    }

    /// <summary>A popup that brings its own look. Undimmed, it lets the pointer past.</summary>
    public Popup(Node content, bool dimmed = true)
    {
        Frame = content as Frame;
        Panel = Assemble(content, dimmed);
    }

    public PanelWithTween Panel { get; }

    public Frame? Frame { get; }

    public bool IsOpen => Active && !Panel.IsClosing;

    public void Open() => Panel.Open();

    public void Close() => Panel.ClosedWithButtonClick();

    public Popup Animated(AnimationAction open, AnimationAction close)
    {
        (Panel.OpenAnimation, Panel.CloseAnimation) = (open, close);
        return this;
    }

    public Popup DimmedAtOnce()
    {
        Panel.OpensDimmed = true;
        return this;
    }

    private PanelWithTween Assemble(Node content, bool dimmed)
    {
        this.Fill().Sorted(Layer.Panel).Hidden();
        var overlay = dimmed ? Add(new Button(null).Fill().Backed(Surfaces.Scrim)) : null;
        return Attach(new PanelWithTween(Add(Stack(content).Fill()), overlay) { CloseAnimation = AnimationAction.popIn });
    }
}
