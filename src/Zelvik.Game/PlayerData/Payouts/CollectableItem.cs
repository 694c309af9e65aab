/*
 * An icon that is placed, faded and moved by its caller. Prepare comes first: it stops running
 * tweens and puts the icon, still transparent, at its start. AnimateFade and Bob then run in real
 * time.
 */
namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>One flying icon.</summary>
public sealed class CollectableItem : Sprite
{
    private const float Side = 46;

    private Tween? _fade;

    public CollectableItem() => this.Sized(Side).Pinned(Anchors.Centre).Hidden();

    /// <summary>Without a picture it is a coin.</summary>
    public void SetImage(Art? sprite) => Art = sprite ?? Look.Pictures.Coin;

    /// <summary>Waits unseen at a point on the canvas.</summary>
    public void Prepare(Vector2 point, float scale)
    {
        CleanUpTweenAnimation();
        (Active, Alpha) = (true, 0);
        this.Scaled(scale).CanvasPosition = point;
    }

    public void AnimateFade(float alpha, float duration, float delay = 0)
    {
        _fade?.Stop();
        // A zero duration sets the alpha at once and ignores the delay.
        if (duration == 0)
        {
            Alpha = alpha;
            return;
        }

        _fade = this.FadeTo(alpha, duration).Delayed(delay).InRealTime();
    }

    public void CleanUpTweenAnimation() => this.StopTweens();

    /// <summary>
    /// Moves relative to the current position, so place the icon before calling this.
    /// </summary>
    public void Bob(float height, float seconds) =>
        this.MoveTo(Position - new Vector2(0, height), seconds).Yoyo().InRealTime();
}
