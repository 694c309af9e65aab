using Zelvik.Game.Downloads.Groups;

namespace Zelvik.Game.Table.Emojis.Playback;

/// <summary>An emoji on the table, from its entrance until its time is up.</summary>
public sealed class PlayedEmoji : Node
{
    private const float Side = 92;
    private const float ArcHeight = 80;
    private const float EntranceSeconds = 0.25f;
    private const float ExitSeconds = 0.3f;

    public PlayedEmoji(EmojiDataGameObject entry, Vector2 receiverPosition) : base(entry.emojiID)
    {
        (Entry, ReceiverPosition) = (entry, receiverPosition);
        Body = Widgets.Picture(entry.emojiPreviewImage?.WithShadow(Surfaces.Lifted), Side);
        Stage = Add(Stack(Body).Sized(Side));
    }

    public EmojiDataGameObject Entry { get; }

    /// <summary>In world units.</summary>
    public Vector2 ReceiverPosition { get; }

    /// <summary>The emoji's picture, which its animation may move as it likes.</summary>
    public Sprite Body { get; }

    /// <summary>Holds the body and the animation's props, and takes them all in and out.</summary>
    public Node Stage { get; }

    public void PlayFrom(Vector2 senderPosition)
    {
        WorldPosition = senderPosition;
        Stage.Scaled(0.3f).ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack);
        Stage.FadeTo(0, ExitSeconds).Delayed(Entry.EmojiDuration - ExitSeconds);
        this.After(Entry.EmojiDuration, Destroy);
        if (Entry.IsOneStepEmoji)
        {
            MainAnimation();
            return;
        }

        var landing = Canvas.FromWorld(ReceiverPosition + Entry.DistanceFromPlayer);
        this.JumpToCanvas(landing, ArcHeight, 1, Entry.DurationOfTwoStep).InRealTime().OnComplete(MainAnimation);
    }

    private void MainAnimation() => EmojiActs.Play(this);
}
