namespace Zelvik.Game.Look.Toasts;

/// <summary>A capsule under the top bar that grows with its text and lets the pointer past.</summary>
internal static class ToastLayout
{
    public static ToastNotificationPanel Build(string identifier)
    {
        var (icon, text) = (Widgets.Picture(null, 30), Texts.Strong());
        var capsule = Row(Space.M * 0.75f, icon, text).High(56).AtMost(1100).Padded(Space.L, 0).At(Anchors.Top, y: 92)
            .Backed(Surfaces.Panel with { Radius = Box.Round, Shadow = Surfaces.Lifted });
        var popup = new Popup(capsule, dimmed: false).Animated(AnimationAction.fadeInOut, AnimationAction.fadeInOut);
        popup.Panel.IgnorePanelController = true;
        return popup.Named("Toast").Sorted(Layer.Toast).Attach(new ToastNotificationPanel(identifier, icon, text));
    }
}
