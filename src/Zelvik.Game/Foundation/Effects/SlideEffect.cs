/*
 * Each enabling puts the target at its home plus Offset and then moves it home while it grows to
 * scale 1. Home is the position found at the first enabling, so later entrances end there even if
 * an earlier one was cut short.
 */
namespace Zelvik.Game.Foundation.Effects;

/// <summary>Slides its node, or another, into its place each time it is enabled.</summary>
public sealed class SlideEffect(Node? targetObject = null) : Component
{
    private const float FirstWait = 0.1f;

    private Vector2? _home;
    private Tween? _move;
    private Tween? _growth;

    public SlideDirection SlideFrom { get; set; }

    public float Delay { get; set; }

    public float Duration { get; set; } = 0.02f;

    /// <summary>In world units.</summary>
    public float SlideDistance { get; set; } = 5;

    public float StartScaleFactor { get; set; } = 0.75f;

    private Node Target => targetObject ?? Node;

    private Vector2 Offset
    {
        get
        {
            var side = SlideFrom switch
            {
                SlideDirection.FromLeft => -Vector2.UnitX,
                SlideDirection.FromRight => Vector2.UnitX,
                SlideDirection.FromTop => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            // FromWorld gives a canvas point, so the centre is subtracted to leave only the
            // displacement.
            return Target.InWorld ? side * SlideDistance : Canvas.FromWorld(side * SlideDistance) - Canvas.Centre;
        }
    }

    public void SetValues(SlideDirection slideFrom, float duration, float distance, float startScale) =>
        (SlideFrom, Duration, SlideDistance, StartScaleFactor) = (slideFrom, duration, distance, startScale);

    protected override void OnEnable()
    {
        var isFirstTime = _home is null;
        var home = _home ??= Target.Position;
        Target.Position = home + Offset;
        if (isFirstTime)
        {
            // The first entrance waits 0.1 seconds at the offset position; later ones start at
            // once.
            WhileEnabled.After(FirstWait, () => Slide(home));
        }
        else
        {
            Slide(home);
        }
    }

    protected override void OnDisable()
    {
        _move?.Stop();
        _growth?.Stop();
        // Prepares the next entrance, which grows from this scale. The position needs no reset, as
        // OnEnable sets it.
        Target.Scale = new Vector2(StartScaleFactor);
    }

    private void Slide(Vector2 home)
    {
        // Delay holds back the move alone; the growth starts immediately.
        _move = Target.MoveTo(home, Duration).Delayed(Delay).InRealTime();
        _growth = Target.ScaleTo(1, Duration).InRealTime();
    }
}
