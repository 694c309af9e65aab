using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>
/// Leaves the front panel alone on the page. The panels under it and the page's headings fade, so that no title shows
/// behind its ribbon.
/// </summary>
internal sealed class PanelFocus(IReadOnlyList<Node> headings) : Component
{
    private const float FadeSeconds = 0.2f;

    protected override void OnUpdate()
    {
        var isCovered = false;
        for (var index = Node.Children.Count - 1; index >= 0; index--)
        {
            var panel = Node.Children[index];
            Fade(panel, isCovered && panel.Active);
            isCovered |= IsOpen(panel);
        }

        foreach (var heading in headings)
        {
            Fade(heading, isCovered || RewardCollectingScript.IsBusy);
        }
    }

    // The shop and the level-up screen keep their popups inside a node of their own.
    private static bool IsOpen(Node panel) =>
        panel is Popup popup ? popup.IsOpen : panel.Active && panel.Children.Any(child => child is Popup { IsOpen: true });

    private static void Fade(Node node, bool away) =>
        node.Alpha = Math.Clamp(node.Alpha + ((away ? -1f : 1) / (FadeSeconds * FrameTime.FramesPerSecond)), 0, 1);
}
