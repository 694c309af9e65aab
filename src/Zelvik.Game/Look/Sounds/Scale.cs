namespace Zelvik.Game.Look.Sounds;

/// <summary>The pentatonic scale on D that the music and every sting share, so that they never clash.</summary>
internal static class Scale
{
    private const float Root = 293.66f;

    private static ReadOnlySpan<int> Semitones => [0, 2, 4, 7, 9];

    /// <summary>The frequency of a degree: 0 is the D above middle C, 5 the octave above it, -5 the octave below.</summary>
    public static float Pitch(int degree)
    {
        var octave = (int)Math.Floor(degree / 5.0);
        return Root * MathF.Pow(2, octave + Semitones[degree - octave * 5] / 12f);
    }
}
