using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;

namespace Zelvik.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle(bool isOn, params IEnumerable<Node> children) : Button(null, children)
{
    /// <summary>Setting it changes the look without raising <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            StateChanged.Raise();
        }
    } = isOn;

    /// <summary>Raised when the user flips the toggle.</summary>
    public Signal<bool> Changed { get; } = new();

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.OnClick();
    }
}
