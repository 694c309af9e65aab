/*
 * Renders a looping piece of three verses, 24 bars or 80 seconds long, into one array of samples.
 * Render lays the plucked chords under the whole track, the flute from the second verse on, and a
 * bowl note at each verse start. Room and mastering come last, because they work on what has
 * already been laid.
 */
namespace Zelvik.Game.Look.Sounds;

/// <summary>The background music: a slow flute over plucked strings, with a singing bowl at the start of each verse.</summary>
internal static class EveningTune
{
    /// <summary>
    /// Seconds per beat at 72 beats a minute, about 0.83.
    /// </summary>
    private const float Beat = 60f / 72;
    private const int BeatsPerBar = 4;
    private const int BarsPerVerse = 8;
    private const int Bars = 3 * BarsPerVerse;
    /// <summary>
    /// Lies far outside the degrees in use, which may be negative. It must be tested for before any
    /// lookup or pitch calculation.
    /// </summary>
    private const int Rest = int.MinValue;

    /// <summary>
    /// One chord per bar, as degrees of the scale; the eight repeat with each verse.
    /// </summary>
    private static readonly int[][] Chords =
    [
        [-5, -2, 0, 2], [-5, -2, 1, 3], [-6, -3, -1, 0], [-6, -3, 0, 2],
        [-4, -1, 1, 4], [-5, -2, 0, 2], [-7, -4, -2, 1], [-5, -2, 0, 3],
    ];

    /// <summary>
    /// Eight half-beat steps fill a bar. Each entry is a position within the bar's chord, not a
    /// degree.
    /// </summary>
    private static readonly int[] Picking = [0, 1, 2, 3, Rest, 2, 1, Rest];

    // The flute sits out the first verse, so that the ear gets a rest each time round.
    private static readonly (int Degree, float Beats)[] Melody =
    [
        (2, 1), (3, 1), (4, 1.5f), (3, 0.5f), (3, 3), (Rest, 1),
        (4, 1), (5, 1), (4, 1), (3, 0.5f), (2, 0.5f), (2, 3), (Rest, 1),
        (1, 1), (2, 1), (4, 1.5f), (3, 0.5f), (2, 2), (0, 1), (Rest, 1),
        (1, 1.5f), (2, 0.5f), (1, 1), (-1, 1), (0, 3), (Rest, 1),

        (3, 1), (4, 1), (5, 1.5f), (6, 0.5f), (6, 2), (5, 1), (Rest, 1),
        (7, 1.5f), (6, 0.5f), (5, 1), (4, 1), (5, 3), (Rest, 1),
        (4, 1), (6, 1), (4, 1.5f), (3, 0.5f), (2, 2), (3, 1), (Rest, 1),
        (1, 1), (3, 1), (2, 1), (1, 1), (0, 4),
    ];

    public static float[] Render()
    {
        var track = new Track(StartOf(Bars), loops: true);
        AddStrings(track);
        AddFlute(track, at: StartOf(BarsPerVerse));
        track.Run(at: 0, gap: StartOf(BarsPerVerse), Instruments.Bowl, ring: 7, [0, -2, 0], level: 0.5f);
        return track.InRoom(0.3f).Master(peak: 0.5f);
    }

    private static float StartOf(int bar) => bar * BeatsPerBar * Beat;

    private static void AddStrings(Track track)
    {
        // Each distinct degree is synthesised once and its samples are reused wherever it recurs.
        var strings = Chords.SelectMany(chord => chord).Distinct()
            .ToDictionary(degree => degree, degree => Instruments.Pluck(Scale.Pitch(degree), seconds: 3));
        for (var bar = 0; bar < Bars; bar++)
        {
            for (var half = 0; half < Picking.Length; half++)
            {
                if (Picking[half] != Rest)
                {
                    var note = strings[Chords[bar % Chords.Length][Picking[half]]];
                    track.Add(StartOf(bar) + half * Beat / 2, note, level: half == 0 ? 0.45f : 0.27f);
                }
            }
        }
    }

    private static void AddFlute(Track track, float at)
    {
        foreach (var (degree, beats) in Melody)
        {
            if (degree != Rest)
            {
                // The extra 0.15 s lets a note overlap the next one's slow attack.
                track.Add(at, Instruments.Flute(Scale.Pitch(degree), beats * Beat + 0.15f), level: 0.3f);
            }
            // Rests move the time on too. The melody's 64 beats fill exactly the 16 bars left
            // after the first verse.
            at += beats * Beat;
        }
    }
}
