namespace Zelvik.Game.Ads.Push;

/// <summary>The switch for one kind of push message. The choice is stored when the switch is hidden.</summary>
public sealed class ToggleNotification(NotificationType_Enum kind, Toggle toggle) : Component
{
    // Held from the opening: when the window closes on an open panel, the manager can no longer be found.
    private PushMessageManager? _manager;

    /// <summary>A row for the settings screen.</summary>
    public static Switch Build(NotificationType_Enum kind)
    {
        var (caption, icon) = kind == NotificationType_Enum.alert ? ("Alerts", "bell") : ("Offers", "mail");
        var row = new Switch(caption, isOn: true, onChanged: null, icon);
        return row.FillWidth().With(new ToggleNotification(kind, row));
    }

    protected override void OnEnable()
    {
        _manager = PushMessageManager.GetInstance();
        toggle.IsOn = _manager?.IsNotificationOnByPlayer(kind) ?? false;
    }

    protected override void OnDisable() => _manager?.EnableNotification(toggle.IsOn, kind);
}
