namespace Zelvik.Game.Look.Toasts;

/// <summary>One toast. It reports itself free only once it is hidden, not while it is still fading.</summary>
public sealed class ToastNotificationPanel : Component
{
    private const float CloseTimeOut = 3;

    private readonly Action<ToastNotificationPanel> _onHidden;
    private readonly Sprite _icon = Widgets.Picture(null, 30);
    private readonly Label _messageText = Texts.Strong();
    private readonly Popup _popup;

    public ToastNotificationPanel(Action<ToastNotificationPanel> onHidden)
    {
        _onHidden = onHidden;
        var capsule = Row(Space.M * 0.75f, _icon, _messageText).High(56).AtMost(1100).Padded(Space.L, 0).At(Anchors.Top, y: 92)
            .Backed(Surfaces.Panel with { Radius = Box.Round, Shadow = Surfaces.Lifted });
        _popup = new Popup(capsule, dimmed: false).Animated(AnimationAction.fadeInOut, AnimationAction.fadeInOut);
        _popup.Panel.IgnorePanelController = true;
        _popup.Named("Toast").Sorted(Layer.Toast).Attach(this);
    }

    public void ShowNotification(string message, Art? iconSprite)
    {
        _messageText.Text = message;
        (_icon.Art, _icon.Active) = (iconSprite, iconSprite is not null);
        _popup.Open();
        WhileEnabled.After(CloseTimeOut, CloseIfOpen);
    }

    public void CloseIfOpen() => _popup.Close();

    protected override void OnDisable() => _onHidden(this);
}
