using Zelvik.Services;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>
/// Keeps the content of a full-screen node clear of notches and rounded corners, also when the device is turned.
/// </summary>
public sealed class SafeAreaContainer : Component
{
    public bool IgnoreHorizontalSafeArea { get; init; }

    public bool IgnoreVerticalSafeArea { get; init; }

    public bool IgnoreLeftSafeArea { get; init; }

    public bool IgnoreRightSafeArea { get; init; }

    public bool IgnoreTopSafeArea { get; init; }

    public bool IgnoreDownSafeArea { get; init; }

    public void ApplySafeArea()
    {
        var hidden = GameServices.Current.Device.SafeArea;
        Node.Padded(
            IgnoreHorizontalSafeArea || IgnoreLeftSafeArea ? 0 : hidden.Left,
            IgnoreVerticalSafeArea || IgnoreTopSafeArea ? 0 : hidden.Top,
            IgnoreHorizontalSafeArea || IgnoreRightSafeArea ? 0 : hidden.Right,
            IgnoreVerticalSafeArea || IgnoreDownSafeArea ? 0 : hidden.Bottom);
    }

    protected override void OnWake() => ApplySafeArea();

    protected override void OnUpdate() => ApplySafeArea();
}
