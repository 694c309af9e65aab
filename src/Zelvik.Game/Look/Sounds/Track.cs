using Zelvik.Engine.Audio;

namespace Zelvik.Game.Look.Sounds;

/// <summary>A stretch of time on which notes are laid. In a loop, what rings past the end is heard at the beginning.</summary>
internal sealed class Track(float seconds, bool loops = false)
{
    private readonly float[] _samples = new float[(int)(seconds * Sound.SampleRate)];

    private static ReadOnlySpan<float> Reflections => [0.043f, 0.071f, 0.113f, 0.167f, 0.229f, 0.311f, 0.419f];

    public Track Add(float at, float[] note, float level = 1)
    {
        var start = (int)(at * Sound.SampleRate);
        var length = loops ? note.Length : Math.Min(note.Length, _samples.Length - start);
        for (var i = 0; i < length; i++)
        {
            _samples[(start + i) % _samples.Length] += level * note[i];
        }
        return this;
    }

    /// <summary>Plays degrees of the scale one after another, each left to ring.</summary>
    public Track Run(float at, float gap, Func<float, float, float[]> instrument, float ring, int[] degrees, float level = 1)
    {
        for (var i = 0; i < degrees.Length; i++)
        {
            Add(at + i * gap, instrument(Scale.Pitch(degrees[i]), ring), level);
        }
        return this;
    }

    /// <summary>Puts what has been laid so far in a room, by adding fainter and fainter reflections of it.</summary>
    public Track InRoom(float level)
    {
        float[] dry = [.. _samples];
        foreach (var delay in Reflections)
        {
            Add(delay, dry, level);
            level *= -0.72f;
        }
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is at the given level.</summary>
    public float[] Master(float peak)
    {
        if (!loops)
        {
            Instruments.Fade(_samples, attack: 0, release: seconds / 8);
        }
        var gain = peak / _samples.Max(MathF.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }
}
