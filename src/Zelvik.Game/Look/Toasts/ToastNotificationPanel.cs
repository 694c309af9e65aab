namespace Zelvik.Game.Look.Toasts;

/// <summary>One toast. It reports itself free only once it is hidden, not while it is still fading.</summary>
public sealed class ToastNotificationPanel(string identifier, Sprite icon, Label messageText) : Component
{
    private const float CloseTimeOut = 3;

    private Action<ToastNotificationPanel>? _onCloseAction;

    public string Identifier => identifier;

    private Popup Popup => (Popup)Node;

    public void ShowNotification(string message, Art? iconSprite, Action<ToastNotificationPanel> onClose)
    {
        messageText.Text = message;
        (icon.Art, icon.Active) = (iconSprite, iconSprite is not null);
        Popup.Open();
        _onCloseAction = onClose;
        WhileEnabled.After(CloseTimeOut, CloseIfOpen);
    }

    public void CloseIfOpen() => Popup.Close();

    protected override void OnDisable() => _onCloseAction?.Invoke(this);
}
