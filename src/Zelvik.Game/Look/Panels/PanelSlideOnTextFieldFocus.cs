namespace Zelvik.Game.Look.Panels;

/// <summary>Moves a panel out of an on-screen keyboard's way while its text field is being edited.</summary>
public sealed class PanelSlideOnTextFieldFocus(TextField inputField, Vector2 finalPosition, float animationTime, Ease ease)
    : Component
{
    private Vector2 _initialPosition;
    private bool _isAside;
    private Tween? _move;

    protected override void OnWake()
    {
        _initialPosition = Node.Position;
        Listen(inputField.StateChanged, Follow);
    }

    private void Follow()
    {
        if (inputField.IsFocused != _isAside)
        {
            _isAside = inputField.IsFocused;
            _move?.Stop();
            _move = Node.MoveTo(_isAside ? finalPosition : _initialPosition, animationTime).Eased(ease);
        }
    }
}
