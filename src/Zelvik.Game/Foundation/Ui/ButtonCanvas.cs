namespace Zelvik.Game.Foundation.Ui;

/// <summary>Dims its button while that cannot be used, and passes clicks to callbacks that come and go.</summary>
public sealed class ButtonCanvas : Component
{
    private const float DimmedAlpha = 0.4f;

    private Action? _onButtonClick;

    public Label? ButtonText { get; init; }

    /// <summary>The button's backgrounds, for one that changes its picture as well.</summary>
    public (Art On, Art Off)? InteractiveSprites { get; init; }

    public Button GetButton() => (Button)Node;

    public void AddListener(Action callback) => _onButtonClick += callback;

    public void RemoveListener(Action callback) => _onButtonClick -= callback;

    public void RemoveAllListeners() => _onButtonClick = null;

    public Label? GetText() => ButtonText;

    public void SetButtonText(string text) => ButtonText?.Text = text;

    /// <param name="affectOnlyButton">Leave the opacity as it is.</param>
    public void SetInteractive(bool interactive, bool affectOnlyButton = false)
    {
        Node.Interactable = interactive;
        if (!affectOnlyButton)
        {
            Node.Alpha = interactive ? 1 : DimmedAlpha;
        }

        if (InteractiveSprites is var (on, off))
        {
            Node.Background = interactive ? on : off;
        }
    }

    protected override void OnWake() => Listen(GetButton().Clicked, () => _onButtonClick?.Invoke());
}
