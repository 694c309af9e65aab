/*
 * Defines each sound as a name and a recipe that builds its samples when called. A recipe lays
 * notes on a Track of fixed length with Add, which takes samples, or Run, which takes scale
 * degrees and an instrument. InRoom must follow the notes, as it reflects only what is already
 * laid. Master comes last: it fades the final eighth of the track and scales the loudest sample to
 * its argument. Levels within a recipe therefore set only the balance between notes, and Master
 * sets the loudness.
 */
using Zelvik.Engine.Audio;
using static Zelvik.Game.Look.Sounds.Instruments;

namespace Zelvik.Game.Look.Sounds;

/// <summary>Every sound of the game, balanced against the others. Each is synthesised when it is first heard.</summary>
public static class SoundBank
{
    /// <summary>
    /// The knock ends at 0.07 s, just where the closing fade of 0.01 s begins.
    /// </summary>
    public static Sound ButtonClick { get; } = new(nameof(ButtonClick), () => new Track(0.08f)
        .Add(0, Knock(Scale.Pitch(5), 0.07f))
        .Add(0, Swish(2400, 1500, 0.015f), 0.25f)
        .Master(0.45f));

    public static Sound WheelTick { get; } = new(nameof(WheelTick), () => new Track(0.04f)
        .Add(0, Knock(Scale.Pitch(9), 0.035f))
        .Master(0.4f));

    /// <summary>
    /// Knock takes a frequency in hertz, so 210 here is not a scale degree.
    /// </summary>
    public static Sound CardSpread { get; } = new(nameof(CardSpread), () => new Track(0.11f)
        .Add(0, Swish(1500, 2900, 0.09f))
        .Add(0.055f, Knock(210, 0.04f), 0.3f)
        .Master(0.35f));

    public static Sound CardSwap { get; } = new(nameof(CardSwap), () => new Track(0.2f)
        .Add(0, Swish(900, 2500, 0.15f), 0.8f)
        .Add(0.11f, Swish(2500, 1400, 0.03f), 0.7f)
        .Add(0.115f, Knock(180, 0.07f), 0.55f)
        .Master(0.5f));

    /// <summary>
    /// The second chime, three degrees higher, starts while the first still rings and ends at 0.435
    /// s, inside the track.
    /// </summary>
    public static Sound CoinCollect { get; } = new(nameof(CoinCollect), () => new Track(0.45f)
        .Add(0, Chime(Scale.Pitch(10), 0.15f), 0.6f)
        .Add(0.055f, Chime(Scale.Pitch(13), 0.38f))
        .Master(0.35f));

    public static Sound Notification { get; } = new(nameof(Notification), () => new Track(1)
        .Run(0, gap: 0.13f, Chime, ring: 0.7f, [5, 8])
        .InRoom(0.2f).Master(0.5f));

    /// <summary>
    /// The chimes start at 0.1 s and the last ends at 0.74 s, which leaves time for the
    /// reflections.
    /// </summary>
    public static Sound Blast { get; } = new(nameof(Blast), () => new Track(1.1f)
        .Add(0, Drum(85, 0.5f))
        .Add(0, Swish(1400, 300, 0.25f), 0.5f)
        .Run(0.1f, gap: 0.06f, Chime, ring: 0.4f, [13, 10, 12, 9, 11], level: 0.12f)
        .InRoom(0.2f).Master(0.8f));

    /// <summary>
    /// Drum and pluck share start and gap, so they strike together three times. The two chimes
    /// follow only 0.015 s apart and sound as one chord.
    /// </summary>
    public static Sound TunnelaSound { get; } = new(nameof(TunnelaSound), () => new Track(1.6f)
        .Run(0, gap: 0.13f, Drum, ring: 0.25f, [-5, -5, -5], level: 0.7f)
        .Run(0, gap: 0.13f, Pluck, ring: 0.4f, [3, 3, 3], level: 0.5f)
        .Run(0.42f, gap: 0.015f, Chime, ring: 1.1f, [5, 8], level: 0.55f)
        .InRoom(0.2f).Master(0.7f));

    /// <summary>
    /// The chime falls on the run's next step, 4 x 0.085 = 0.34 s; change the gap and its start
    /// must move too.
    /// </summary>
    public static Sound SequenceDisplayUser { get; } = new(nameof(SequenceDisplayUser), () => new Track(1.5f)
        .Run(0, gap: 0.085f, Pluck, ring: 0.8f, [0, 2, 3, 5])
        .Add(0.34f, Chime(Scale.Pitch(7), 1), 0.9f)
        .InRoom(0.25f).Master(0.7f));

    public static Sound SequenceDisplayBot { get; } = new(nameof(SequenceDisplayBot), () => new Track(1.2f)
        .Run(0, gap: 0.11f, Pluck, ring: 0.8f, [-1, 2, 1])
        .InRoom(0.2f).Master(0.55f));

    /// <summary>
    /// The drum's gap is twice the pluck's, so its third stroke meets the spread chord at 0.56 s.
    /// That chord's last note ends at 2.56 s, just within the track.
    /// </summary>
    public static Sound GameCompleted { get; } = new(nameof(GameCompleted), () => new Track(2.6f)
        .Run(0, gap: 0.14f, Pluck, ring: 0.7f, [3, 2, 3, 4])
        .Run(0, gap: 0.28f, Drum, ring: 0.35f, [-5, -5, -7], level: 0.7f)
        .Run(0.56f, gap: 0.025f, Pluck, ring: 1.9f, [-5, 0, 2, 3, 5], level: 0.55f)
        .Add(0.6f, Chime(Scale.Pitch(10), 1.4f), 0.35f)
        .InRoom(0.25f).Master(0.8f));

    /// <summary>
    /// The seventh run note starts at 0.42 s, and the drum and chimes enter together at 0.52 s.
    /// </summary>
    public static Sound LevelUp { get; } = new(nameof(LevelUp), () => new Track(2.3f)
        .Run(0, gap: 0.07f, Pluck, ring: 0.5f, [0, 1, 2, 3, 4, 5, 6], level: 0.7f)
        .Add(0.52f, Drum(110, 0.4f), 0.8f)
        .Run(0.52f, gap: 0.04f, Chime, ring: 1.5f, [5, 7, 8, 10], level: 0.55f)
        .InRoom(0.25f).Master(0.8f));

    /// <summary>
    /// The bowl rings until 2.7 s, so a longer ring would be cut at the track's end, 2.8 s.
    /// </summary>
    public static Sound CityUnlock { get; } = new(nameof(CityUnlock), () => new Track(2.8f)
        .Run(0, gap: 0.09f, Knock, ring: 0.07f, [1, 4], level: 0.7f)
        .Add(0.2f, Bowl(Scale.Pitch(-2), 2.5f))
        .Run(0.3f, gap: 0.12f, Chime, ring: 1.2f, [5, 6, 8, 10], level: 0.4f)
        .InRoom(0.25f).Master(0.75f));

    public static Sound BgMusic { get; } = new(nameof(BgMusic), EveningTune.Render);
}
