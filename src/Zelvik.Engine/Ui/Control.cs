using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;

namespace Zelvik.Engine.Ui;

/// <summary>A node that answers the pointer. Points are in canvas units.</summary>
public abstract class Control : Node
{
    protected Control(params IEnumerable<Node> children) : base(children) => BlocksInput = true;

    /// <summary>Raised when the control is hovered, pressed, enabled or the reverse, so that its look can follow.</summary>
    public Signal StateChanged { get; } = new();

    public bool IsHovered { get; internal set => ChangeState(ref field, value); }

    public bool IsPressed { get; internal set => ChangeState(ref field, value); }

    public override bool Interactable { get; set => ChangeState(ref field, value); } = true;

    /// <summary>Whether it would answer now: it is shown, and neither it nor anything above it is disabled.</summary>
    public bool IsUsable => IsActiveInScene && Lineage().All(node => node.Interactable);

    /// <summary>Whether a click on its middle lands on it.</summary>
    public bool IsReachable => Host?.Input.BlockerAt(CanvasPosition)?.Lineage().OfType<Control>().FirstOrDefault() == this;

    /// <summary>Whether drags that start on the control, or on a control inside it, are its to handle.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    protected internal virtual void OnClick()
    {
    }

    /// <summary>Called for a press that may yet become a drag of this control.</summary>
    protected internal virtual void OnGrab()
    {
    }

    protected internal virtual void OnDragStart(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    protected internal virtual void OnDragEnd(Vector2 point)
    {
    }

    /// <summary>Notches are positive towards the end of a list. Returns false to leave them to a control further out.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private void ChangeState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged.Raise();
        }
    }
}
