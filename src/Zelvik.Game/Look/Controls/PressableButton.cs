namespace Zelvik.Game.Look.Controls;

/// <summary>A button whose face swells under the pointer and sinks when pressed. Its own scale is left to others.</summary>
public class PressableButton : Button
{
    private const float DisabledAlpha = 0.5f;

    public PressableButton(Node face, Action? onClick) : base(null)
    {
        Face = Add(face);
        Attach(new ClickSoundScript { EnablePuchuk = false });
        if (onClick is not null)
        {
            Clicked.Subscribe(this, onClick);
        }

        StateChanged.Subscribe(this, Dress);
        Swell.Follow(this, Face);
    }

    public Node Face { get; }

    protected virtual void Dress() => Face.Alpha = Interactable ? 1 : DisabledAlpha;
}
