namespace Zelvik.Game.Table.Emojis.Playback;

/// <summary>The small things that fly off, rise from and ring round a playing emoji.</summary>
internal static class EmojiProps
{
    public static Art Tear => Named("tear");

    public static Art Heart => Named("heart");

    public static Art Puff => Named("puff");

    public static Art Petal => Named("petal");

    public static Art Splat => Named("splat");

    public static Art Sparkle => Pictures.Icon("sparkle");

    public static Art Star => Pictures.Icon("rating-star");

    /// <summary>Puts a source of particles on the stage, so far from its middle.</summary>
    public static Particles Source(this PlayedEmoji emoji, Particles particles, float x = 0, float y = 0) =>
        emoji.Stage.Add(particles.Pinned(Anchors.Centre, x, y));

    /// <summary>Lets a picture drift from one point to another while it grows and fades.</summary>
    public static void Drift(this PlayedEmoji emoji, Art art, Vector2 from, Vector2 to, float seconds)
    {
        var prop = emoji.Stage.Add(Widgets.Picture(art, 36).Pinned(Anchors.Centre, from.X, from.Y).Scaled(0.3f));
        prop.MoveTo(to, seconds);
        prop.ScaleTo(1, seconds);
        prop.FadeTo(0, seconds).Eased(Ease.InQuad).OnComplete(prop.Destroy);
    }

    /// <summary>Sends a ring out from behind the emoji.</summary>
    public static void Ripple(this PlayedEmoji emoji, float seconds)
    {
        var ring = new Node().Sized(170).Backed(Surfaces.Ring(6)).Tinted(Palette.GoldLight).Pinned(Anchors.Centre).Scaled(0.4f);
        emoji.Stage.Add(ring).SiblingIndex = 0;
        ring.ScaleTo(1, seconds);
        ring.FadeTo(0, seconds).Eased(Ease.InQuad).OnComplete(ring.Destroy);
    }

    private static Art Named(string name) => Pictures.Named($"emojis/props/{name}");
}
