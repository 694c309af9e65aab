/*
 * Follows one press at a time from the control it lands on to a click or a drag. InputState calls
 * Press, Release and Wheel as it works through its events, and Follow at the end of each frame's
 * input. Press remembers both the innermost control and the nearest one around it that takes
 * drags; once the pointer has moved far enough, the drag wins and no click follows.
 */
using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;

namespace Zelvik.Engine.Input;

/// <summary>Turns presses, moves and releases into the hovers, clicks and drags of controls.</summary>
internal sealed class PointerRouter(InputState input)
{
    private const float DragThreshold = 10;

    private Control? _pressed;
    private Control? _draggable;
    private Vector2 _pressPoint;
    private bool _dragging;

    public Control? Hovered { get; private set; }

    public void Press(Vector2 point)
    {
        var controls = ControlsAt(point);
        // Only the innermost control counts: if it is unusable, the press does not fall through to
        // its parent.
        _pressed = Usable(controls.FirstOrDefault());
        _draggable = Usable(controls.Find(control => control.TakesDrags));
        _pressPoint = point;
        _draggable?.OnGrab();
        _pressed?.IsPressed = true;
        _pressed?.OnPress(point);
    }

    public void Follow(Vector2 point, bool lookAgain)
    {
        Drag(point);
        if (lookAgain)
        {
            // Nothing is hovered during a drag, or while a press that began on no usable control
            // is held.
            HoverOver(_dragging || (input.Held && _pressed is null) ? null : Usable(ControlsAt(point).FirstOrDefault()));
        }
        else if (Hovered is { IsUsable: false })
        {
            // A control that is disabled or hidden under a resting pointer stops looking hovered at once.
            HoverOver(null);
        }
    }

    public void Release(Vector2 point)
    {
        // The last stretch of movement is counted first, so it can still turn the click into a
        // drag.
        Drag(point);
        var clicked = _dragging ? null : _pressed;
        LetGo(point);
        // LetGo has run handlers by now, so the control must still be usable and under the
        // pointer.
        if (clicked is { IsUsable: true } && ControlsAt(point).FirstOrDefault() == clicked)
        {
            clicked.OnClick();
        }
    }

    public void LetGo(Vector2 point)
    {
        // The fields are emptied before any handler runs, so a handler finds no press in progress.
        var (pressed, dragged) = (_pressed, _dragging ? _draggable : null);
        (_pressed, _draggable, _dragging) = (null, null, false);
        pressed?.IsPressed = false;
        if (dragged is { IsAlive: true })
        {
            dragged.OnDragEnd(point);
        }
    }

    /// <summary>
    /// Goes outwards until a usable control's OnWheel returns true.
    /// </summary>
    public void Wheel(Vector2 point, float notches) =>
        ControlsAt(point).Find(control => control.IsUsable && control.OnWheel(notches));

    private void HoverOver(Control? under)
    {
        if (under != Hovered)
        {
            Hovered?.IsHovered = false;
            Hovered = under;
            Hovered?.IsHovered = true;
        }
    }

    private static Control? Usable(Control? control) => control is { IsUsable: true } ? control : null;

    private void Drag(Vector2 point)
    {
        if (_draggable is not { IsAlive: true } control)
        {
            return;
        }

        // Exactly 10 units is still a click. Once begun, a drag lasts even if the pointer comes
        // back.
        if (!_dragging && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            _dragging = true;
            // A button inside a dragged list stops looking pressed; a control that is itself
            // dragged stays so.
            _pressed?.IsPressed = _pressed == control;
            control.OnDragStart(_pressPoint);
        }

        if (_dragging)
        {
            control.OnDrag(point);
        }
    }

    /// <summary>The controls around whatever stops the pointer at a point, innermost first.</summary>
    private List<Control> ControlsAt(Vector2 point) =>
        point is { X: >= 0 and <= Canvas.Width, Y: >= 0 and <= Canvas.Height } && input.BlockerAt(point) is { } blocker
            ? [.. blocker.Lineage().OfType<Control>()]
            : [];
}
