/*
 * Follow runs on each state change of the button and plays one list of scale steps when it goes
 * down and the other when it comes up. The pressed steps end at 0.87 by 0.92, which holds until
 * release; the released ones end at full size.
 */
namespace Zelvik.Game.Foundation.Effects;

/// <summary>Squashes a button while it is held, and lets it spring back.</summary>
public sealed class BtnPuchuk : Component
{
    private static readonly ScaleStep[] Pressed =
    [
        new(0.85f, 0.9f, 0.16f), new(0.9f, 0.95f, 0.05f), new(0.87f, 0.92f, 0.06f),
        new(0.85f, 0.9f, 0.06f), new(0.9f, 1, 0.03f), new(0.87f, 0.92f, 0.05f),
    ];

    private static readonly ScaleStep[] Released =
    [
        new(0.95f, 1, 0.08f), new(1, 1.1f, 0.03f), new(0.97f, 1.02f, 0.08f), new(0.95f, 1, 0.03f),
        new(1, 1.1f, 0.05f), new(0.97f, 1.02f, 0.03f), new(1, 1, 0.01f),
    ];

    private Tween? _motion;
    private bool _isDown;

    private Control Button => (Control)Node;

    protected override void OnWake() => Listen(Button.StateChanged, Follow);

    private void Follow()
    {
        // State changes that leave the press as it was must not restart the motion.
        if (Button.IsPressed == _isDown)
        {
            return;
        }

        _isDown = Button.IsPressed;
        _motion?.Stop();
        // Undoes a half-finished squash, and leaves an unusable button at full size.
        Node.Scale = Vector2.One;
        _motion = Button.IsUsable ? ScaleStep.Play(Node, _isDown ? Pressed : Released) : null;
    }
}
