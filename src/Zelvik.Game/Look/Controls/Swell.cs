namespace Zelvik.Game.Look.Controls;

/// <summary>
/// How a button's face answers the pointer: it grows slightly under it and sinks while pressed. A disabled button's face
/// keeps its size. The face may lie elsewhere in the tree, under a bare area that takes the clicks.
/// </summary>
public sealed class Swell
{
    private readonly Control _control;
    private readonly Node _face;
    private Tween? _motion;

    private Swell(Control control, Node face) => (_control, _face) = (control, face);

    /// <summary>Makes the face follow the control's hover and press from now on.</summary>
    public static void Follow(Control control, Node face)
    {
        var swell = new Swell(control, face);
        control.StateChanged.Subscribe(control, swell.Refresh);
    }

    private void Refresh()
    {
        var swell = Math.Min(0.05f, 8 / Math.Max(1, _control.Size.X));
        var scale = !_control.Interactable ? 1 : _control.IsPressed ? 1 - swell : _control.IsHovered ? 1 + (swell * 0.7f) : 1;
        _motion?.Stop();
        _motion = _face.ScaleTo(scale, 0.09f).InRealTime();
    }
}
