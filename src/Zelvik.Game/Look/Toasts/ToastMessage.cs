namespace Zelvik.Game.Look.Toasts;

/// <summary>Shows short notices at the top of the screen, one at a time.</summary>
public sealed class ToastMessage(Func<string, Art?> findImage) : Singleton<ToastMessage>
{
    private readonly Queue<ToastNotificationPanel> _hiddenViews = new();
    private ToastNotificationPanel? _lastShowingToastPanel;

    public static Node Create(Func<string, Art?> findImage) => new Node("Toasts").Fill().With(new ToastMessage(findImage));

    public void ShowNotification(string message, Art? iconSprite = null, ToastType toastType = ToastType.normal)
    {
        _lastShowingToastPanel?.CloseIfOpen();
        if (!_hiddenViews.TryDequeue(out var view))
        {
            view = ToastLayout.Build($"Toast {Node.Children.Count}");
            Node.Add(view.Node);
        }

        _lastShowingToastPanel = view;
        var icon = iconSprite ?? (toastType == ToastType.normal ? null : findImage(toastType.ToString()));
        view.ShowNotification(message, icon, _hiddenViews.Enqueue);
    }

    /// <summary>Also tells the player of a page that could not be opened, since nothing else on the screen would.</summary>
    protected override void OnWake() => Listen(Links.OpenFailed, line => ShowNotification(line, null, ToastType.error));
}
