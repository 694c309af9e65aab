/*
 * Chooses an animation by the emoji's id and starts it on the emoji's body, with particles, puffs
 * or ripples around it. The methods only set the animations going and return at once. In a
 * sequence, Then waits for the step before it and With runs alongside that step. Loops bring the
 * body back to a pose from which they can restart without a jump. The tomato's throw alone plays
 * once. Offsets are from the centre, and negative y is up.
 */
using static Zelvik.Game.Table.Emojis.Playback.EmojiProps;

namespace Zelvik.Game.Table.Emojis.Playback;

/// <summary>Each emoji's own animation. One that is delivered later, and has none here, hops.</summary>
internal static class EmojiActs
{
    /// <summary>
    /// Left and right. Multiplying an x offset or an angle by these mirrors an effect.
    /// </summary>
    private static readonly IReadOnlyList<int> Sides = [-1, 1];

    public static void Play(PlayedEmoji emoji)
    {
        Action<PlayedEmoji, Sprite> act = emoji.Entry.emojiID switch
        {
            "laugh" => RollAbout,
            "cry" => Sob,
            "angry" => Fume,
            "wow" => Gasp,
            "cool" => Groove,
            "love" => SendHearts,
            "namaste" => Bow,
            "thumbs-up" => Pump,
            "tea" => Sip,
            "marigold" => ShowerPetals,
            "tomato" => Pelt,
            _ => Hop,
        };
        act(emoji, emoji.Body);
    }

    private static void RollAbout(PlayedEmoji emoji, Sprite body)
    {
        body.Turned(-16).RotateTo(24, 0.42f).Eased(Ease.InOutSine).Yoyo();
        // A quarter of the swing's 0.42 seconds, so the body bobs up and down twice while it rolls
        // from one side to the other. The tears below burst once per swing.
        body.MoveTo(new(0, -10), 0.105f).Yoyo();
        Weep(emoji, direction: 55, speed: 230, every: 0.42f, drops: 3);
    }

    private static void Sob(PlayedEmoji emoji, Sprite body)
    {
        // One round takes 0.35 + 0.12 + 0.45 + 0.1 = 1.02 seconds. The tears run on their own
        // timers and do not wait for it.
        body.Sequence()
            .Then(body.ScaleTo(new Vector2(0.92f, 1.1f), 0.35f))
            .Then(body.ScaleTo(new Vector2(1.1f, 0.9f), 0.12f))
            .Then(body.PunchPosition(new(0, 7), 0.45f, swings: 6))
            .Then(body.ScaleTo(1, 0.1f))
            .Looped();
        Weep(emoji, direction: 85, speed: 130, every: 0.1f, drops: 1);
    }

    private static void Fume(PlayedEmoji emoji, Sprite body) =>
        body.Sequence()
            .Then(body.ScaleTo(1.22f, 0.6f).Eased(Ease.InQuad))
            .With(body.PunchPosition(new(6, 0), 0.6f, swings: 14))
            .Then(() =>
            {
                // Runs when the body is at its largest, after 0.6 seconds, and sends two puffs
                // from either side.
                foreach (var side in Sides)
                {
                    emoji.Drift(Puff, new(side * 36, -28), new(side * 58, -84), 0.6f);
                    emoji.Drift(Puff, new(side * 40, -18), new(side * 74, -46), 0.45f);
                }
            })
            .Then(body.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Looped();

    private static void Gasp(PlayedEmoji emoji, Sprite body) =>
        body.Sequence()
            .Then(body.ScaleTo(0.7f, 0.35f))
            .Then(() => emoji.Ripple(0.5f))
            .Then(body.ScaleTo(new Vector2(1.15f, 1.35f), 0.6f).Eased(Ease.OutElastic))
            .Then(body.ScaleTo(1, 0.3f))
            .Looped();

    /// <summary>
    /// The dance is built only when the spin has ended, because both turn the body and would
    /// otherwise fight over its rotation. Starting at -360 and ending at 0 leaves it upright.
    /// </summary>
    private static void Groove(PlayedEmoji emoji, Sprite body) =>
        body.Turned(-360).RotateTo(0, 0.6f).Eased(Ease.OutBack).OnComplete(() =>
        {
            var dance = body.Sequence();
            // A lean to one side takes 0.3 + 0.2 = 0.5 seconds. With both sides and the return to
            // the middle, a round lasts 1.15. The loop variable is new in each pass, so the
            // delayed callback keeps its own side.
            foreach (var side in Sides)
            {
                dance.Then(body.MoveTo(new(side * 9, 0), 0.3f).Eased(Ease.InOutBack))
                    .With(body.RotateTo(side * 13, 0.3f))
                    .Then(() => emoji.Drift(Sparkle, new(side * 28, -14), new(side * 46, -52), 0.7f))
                    .Then(body.PunchPosition(new(0, 10), 0.2f, swings: 1));
            }
            dance.Then(body.MoveTo(Vector2.Zero, 0.15f)).With(body.RotateTo(0, 0.15f)).Looped();
        });

    private static void SendHearts(PlayedEmoji emoji, Sprite body)
    {
        body.Sequence()
            .Then(body.PunchScale(0.35f, 0.2f, swings: 1))
            .Then(body.PunchScale(0.25f, 0.25f, swings: 1))
            .Rest(0.3f)
            .Looped();
        // The hearts leave one after another, at 0.3, 0.7, 1.1 and 1.5 seconds, and fly for 1.1
        // seconds each. They are sent once, while the body's beat goes on.
        for (var i = 0; i < 4; i++)
        {
            // Scaled to zero, so that a heart stays unseen until its turn comes.
            var (heart, wait) = (Widgets.Picture(Heart, 46).Pinned(Anchors.Centre).Scaled(0), 0.3f + (i * 0.4f));
            heart.ScaleTo(1, 0.3f).Delayed(wait);
            emoji.Stage.Add(heart).Attach(new MovingObjectOfEmoji(emoji, wait, 1.1f) { Arrived = () => Burst(heart) });
        }

        void Burst(Node heart)
        {
            var hearts = new Particles(Heart) { Speed = 150, Gravity = -90, Seconds = 1, ParticleSize = 26 };
            // The position is read on arrival, as the heart has moved since it was made.
            emoji.Source(hearts, heart.Position.X, heart.Position.Y).Burst(6);
            heart.ScaleTo(1.8f, 0.3f);
            heart.FadeTo(0, 0.3f);
        }
    }

    /// <summary>
    /// The ripple starts at the lowest point, after 0.5 seconds. Bowing, resting and rising take
    /// 1.2 seconds together.
    /// </summary>
    private static void Bow(PlayedEmoji emoji, Sprite body) =>
        body.Sequence()
            .Then(body.ScaleTo(new Vector2(1.04f, 0.82f), 0.5f).Eased(Ease.InOutSine))
            .With(body.MoveTo(new(0, 10), 0.5f).Eased(Ease.InOutSine))
            .Then(() => emoji.Ripple(1.1f))
            .Rest(0.2f)
            .Then(body.ScaleTo(1, 0.5f).Eased(Ease.InOutSine))
            .With(body.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.InOutSine))
            .Looped();

    private static void Pump(PlayedEmoji emoji, Sprite body)
    {
        // Made once, outside the loop, which merely asks it for bursts. Creating it inside would
        // add another source on each round.
        var stars = emoji.Source(new Particles(Star) { Spread = 200, Speed = 230, Seconds = 0.8f, ParticleSize = 24 }, y: -36);
        body.Sequence()
            .Then(body.RotateTo(-32, 0.3f))
            .With(body.ScaleTo(0.85f, 0.3f))
            .Then(body.RotateTo(10, 0.12f))
            .With(body.ScaleTo(1.25f, 0.12f))
            .Then(() => stars.Burst(7))
            .Then(body.RotateTo(0, 0.5f).Eased(Ease.OutElastic))
            .With(body.ScaleTo(1, 0.5f))
            .Looped();
    }

    private static void Sip(PlayedEmoji emoji, Sprite body)
    {
        body.Sequence()
            .Then(body.PunchRotation(8, 0.5f))
            .Then(body.RotateTo(-32, 0.45f).Eased(Ease.InOutSine))
            .With(body.MoveTo(new(-12, -8), 0.45f))
            .Rest(0.35f)
            .Then(body.RotateTo(0, 0.35f))
            .With(body.MoveTo(Vector2.Zero, 0.35f))
            .Looped();
        // The steam has its own loop of 0.7 seconds, apart from the 1.65 of the sip. Its callbacks
        // read the body's position when they run, so it rises from the cup even while that is
        // tilted: at (-12, -8) the first puff starts at (-20, -26).
        emoji.Sequence()
            .Then(() => emoji.Drift(Puff, body.Position + new Vector2(-8, -18), new(-16, -80), 1.1f))
            .Rest(0.35f)
            .Then(() => emoji.Drift(Puff, body.Position + new Vector2(8, -18), new(14, -74), 1.1f))
            .Rest(0.35f)
            .Looped();
    }

    private static void ShowerPetals(PlayedEmoji emoji, Sprite body)
    {
        var petals = emoji.Source(new Particles(Petal) { Speed = 190, Gravity = 170, Seconds = 1.3f, ParticleSize = 22 });
        // Must follow the creation of the petals, which would otherwise lie over the flower.
        body.BringToFront();
        // A full turn ends as it began, so the loop shows no jump. Shrinking and growing back
        // takes 2 × 0.7 = 1.4 seconds, the same as one turn.
        body.RotateTo(360, 1.4f).Eased(Ease.InOutCubic).Looped();
        body.ScaleTo(0.8f, 0.7f).Eased(Ease.InOutSine).Yoyo();
        emoji.Sequence().Then(() => petals.Burst(7)).Rest(0.25f).Looped();
    }

    private static void Pelt(PlayedEmoji emoji, Sprite body)
    {
        // Shared by the spin and the movement, which must stay in step for the tomato to stop
        // turning as it lands.
        const float windUp = 0.5f, flight = 0.6f;
        body.Sequence()
            .Then(body.RotateTo(-40, windUp))
            .Then(body.RotateTo(680, flight).Eased(Ease.Linear))
            .With(body.ScaleTo(0.6f, flight));
        body.Attach(new MovingObjectOfEmoji(emoji, windUp, flight) { ChangedImageAfterReachingTarget = Splat, Arrived = Drip });

        void Drip()
        {
            var juice = new Particles(Splat) { Speed = 300, Seconds = 0.7f, ParticleSize = 18 };
            emoji.Source(juice, body.Position.X, body.Position.Y).Burst(16);
            body.PunchScale(0.6f, 0.3f);
            // Slides down from where it landed. A fixed target would pull the splat back towards
            // the centre.
            body.MoveTo(body.Position + new Vector2(0, 24), 2.4f).Eased(Ease.InSine);
        }
    }

    /// <summary>
    /// Squash, leap and landing take 0.14 + 0.24 + 0.2 = 0.58 seconds. The stretch ends 0.08
    /// seconds before the top of the leap.
    /// </summary>
    private static void Hop(PlayedEmoji emoji, Sprite body) =>
        body.Sequence()
            .Then(body.ScaleTo(new Vector2(1.2f, 0.78f), 0.14f))
            .With(body.MoveTo(new(0, 9), 0.14f))
            .Then(body.MoveTo(new(0, -36), 0.24f))
            .With(body.ScaleTo(new Vector2(0.9f, 1.12f), 0.16f))
            .With(body.PunchRotation(16, 0.24f, swings: 2))
            .Then(body.MoveTo(Vector2.Zero, 0.2f).Eased(Ease.InQuad))
            .With(body.ScaleTo(1, 0.2f))
            .Looped();

    /// <summary>
    /// Sets a source of tears at either eye, each with its own endless timer. A direction of 55
    /// becomes -55 on the left and 55 on the right, so the streams part.
    /// </summary>
    private static void Weep(PlayedEmoji emoji, float direction, float speed, float every, int drops)
    {
        foreach (var side in Sides)
        {
            var tears = new Particles(Tear) { Direction = side * direction, Spread = 40, Speed = speed, Seconds = 0.7f };
            emoji.Source(tears, side * 28, -2).Sequence().Then(() => tears.Burst(drops)).Rest(every).Looped();
        }
    }
}
