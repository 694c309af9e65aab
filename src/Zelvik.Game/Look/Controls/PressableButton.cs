namespace Zelvik.Game.Look.Controls;

/// <summary>A button whose face swells under the pointer and sinks when pressed. Its own scale is left to others.</summary>
public class PressableButton : Button
{
    private const float DisabledAlpha = 0.5f;

    private Tween? _motion;

    public PressableButton(Node face, Action? onClick) : base(null)
    {
        Face = Add(face);
        Attach(new ClickSoundScript { EnablePuchuk = false });
        if (onClick is not null)
        {
            Clicked.Subscribe(this, onClick);
        }

        StateChanged.Subscribe(this, Refresh);
    }

    public Node Face { get; }

    protected virtual void Dress() => Face.Alpha = Interactable ? 1 : DisabledAlpha;

    private void Refresh()
    {
        Dress();
        var swell = Math.Min(0.05f, 8 / Math.Max(1, LocalBounds.Width));
        var scale = !Interactable ? 1 : IsPressed ? 1 - swell : IsHovered ? 1 + (swell * 0.7f) : 1;
        _motion?.Stop();
        _motion = Face.ScaleTo(scale, 0.09f).InRealTime();
    }
}
