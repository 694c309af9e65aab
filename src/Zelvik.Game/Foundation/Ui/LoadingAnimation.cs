/*
 * Starts its animations in OnEnable: the dots run as a task that loops without end, and the
 * picture turns or fills in a looped tween. Each is kept in a field so that its Stop method can
 * end it, and a Stop before the start does nothing. A missing label or picture leaves out just its
 * own part.
 */
namespace Zelvik.Game.Foundation.Ui;

/// <summary>Shows that the game is busy: a picture that spins or fills, and a row of dots that grows and starts over.</summary>
public sealed class LoadingAnimation(Sprite? loadingImage, Label? loadingDotText = null) : Component
{
    private Lifetime? _dots;
    private Tween? _rotation;
    private Tween? _fill;

    public bool IsClockwiseRotation { get; init; } = true;

    /// <summary>Fill the picture instead of turning it.</summary>
    public bool FillOnly { get; init; }

    public float FullCircleTime { get; init; } = 2;

    public int TotalDots { get; init; } = 3;

    public float DelayBetweenDots { get; init; } = 0.2f;

    public void ShowDotText(bool show) => loadingDotText?.Active = show;

    public void StopDotAnimation() => _dots?.Stop();

    public void StopRotation() => _rotation?.Stop();

    public void StopFill() => _fill?.Stop();

    protected override void OnEnable()
    {
        if (loadingDotText is not null)
        {
            _dots = Run(() => CycleDots(loadingDotText));
        }

        if (loadingImage is null)
        {
            return;
        }

        if (FillOnly)
        {
            _fill = Circle(turn => loadingImage.FillAmount = turn);
        }
        else
        {
            _rotation = Circle(turn => loadingImage.Rotation = turn * 360);
        }
    }

    private Tween Circle(Action<float> show)
    {
        // Anticlockwise runs from 1 down to 0. As a rotation both ends are the same angle, so the
        // loop shows no jump.
        var start = IsClockwiseRotation ? 0 : 1;
        show(start);
        return WhileEnabled.TweenNumber(start, 1 - start, FullCircleTime, show).Eased(Ease.Linear).Looped();
    }

    private async Task CycleDots(Label text)
    {
        // The remainder is by TotalDots + 1 because the empty text is a step too: with 3 the
        // lengths run 0, 1, 2, 3, 0.
        for (var dots = 0; ; dots = (dots + 1) % (TotalDots + 1))
        {
            text.Text = new string('.', dots);
            await Wait.RealSeconds(DelayBetweenDots);
        }
    }
}
