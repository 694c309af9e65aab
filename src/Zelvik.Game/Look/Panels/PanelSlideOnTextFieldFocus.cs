namespace Zelvik.Game.Look.Panels;

/// <summary>Moves a panel out of an on-screen keyboard's way while its text field is being edited.</summary>
public sealed class PanelSlideOnTextFieldFocus(TextField inputField, Vector2 finalPosition, float animationTime, Ease ease) : Component
{
    private Vector2 _initialPosition;

    protected override void OnWake()
    {
        _initialPosition = Node.Position;
        Listen(inputField.StateChanged, () =>
        {
            Node.StopTweens();
            Node.MoveTo(inputField.IsFocused ? finalPosition : _initialPosition, animationTime).Eased(ease);
        });
    }
}
