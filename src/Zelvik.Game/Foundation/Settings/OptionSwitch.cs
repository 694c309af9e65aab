namespace Zelvik.Game.Foundation.Settings;

/// <summary>
/// Makes a button flip one of the player's options. A toggle shows the state by itself; any other button shows it through
/// <paramref name="show"/>, by changing its icon for example.
/// </summary>
public abstract class OptionSwitch(Action<bool>? show) : Component
{
    protected abstract bool IsOn { get; }

    protected override void OnWake() => Listen(((Button)Node).Clicked, Flip);

    protected override void OnEnable() => Show();

    /// <summary>Stores the choice and confirms it. The confirmation comes after the change, so switching off is silent.</summary>
    protected abstract void Choose(bool on);

    private void Flip()
    {
        Choose(!IsOn);
        Show();
    }

    private void Show()
    {
        (Node as Toggle)?.IsOn = IsOn;
        show?.Invoke(IsOn);
    }
}
