namespace Zelvik.Game.Look.Toasts;

/// <summary>A capsule on the top edge, above the panels' titles. It grows with its text and lets the pointer past.</summary>
internal static class ToastLayout
{
    public static ToastNotificationPanel Build(string identifier)
    {
        var (icon, text) = (Widgets.Picture(null, 30), Texts.Strong());
        var capsule = Row(Space.M * 0.75f, icon, text).High(52).AtMost(1100).Padded(Space.L, 0)
            .At(Anchors.Top, y: Space.S).Backed(Surfaces.Toast);
        var popup = new Popup(capsule, dimmed: false).Animated(AnimationAction.fadeInOut, AnimationAction.fadeInOut);
        popup.Panel.IgnorePanelController = true;
        return popup.Named("Toast").Sorted(Layer.Toast).Attach(new ToastNotificationPanel(identifier, icon, text));
    }
}
