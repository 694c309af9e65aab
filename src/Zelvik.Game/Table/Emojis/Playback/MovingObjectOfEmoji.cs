/*
 * Once enabled, waits, then sends its node in one arc to the receiver's position, converted from
 * world to canvas units; on arrival it may swap the picture, and it calls Arrived.
 */
namespace Zelvik.Game.Table.Emojis.Playback;

/// <summary>A part of an emoji that flies to the receiver on its own.</summary>
internal sealed class MovingObjectOfEmoji(PlayedEmoji parentEmoji, float waitBeforeMoving, float durationToReach) : Component
{
    private const float ArcHeight = 90;

    public Art? ChangedImageAfterReachingTarget { get; init; }

    public Action? Arrived { get; init; }

    protected override void OnEnable() =>
        WhileEnabled.After(waitBeforeMoving, () =>
            Node.JumpToCanvas(Canvas.FromWorld(parentEmoji.ReceiverPosition), ArcHeight, 1, durationToReach).OnComplete(Arrive));

    private void Arrive()
    {
        if (ChangedImageAfterReachingTarget is { } picture && Node is Sprite sprite)
        {
            // A tween still running would overwrite the scale and rotation set next.
            sprite.StopTweens();
            (sprite.Art, sprite.Scale, sprite.Rotation) = (picture, Vector2.One, 0);
        }
        Arrived?.Invoke();
    }
}
