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
        // Working backwards, each sample still finds the dry ones before it. Only the end, which a loop wraps round, is copied.
        var delays = Array.ConvertAll(Reflections.ToArray(), delay => (int)(delay * Sound.SampleRate));
        var end = loops ? _samples[^delays[^1]..] : new float[delays[^1]];
        for (var i = _samples.Length - 1; i >= 0; i--)
        {
            var gain = level;
            foreach (var delay in delays)
            {
                _samples[i] += gain * (i >= delay ? _samples[i - delay] : end[^(delay - i)]);
                gain *= -0.72f;
            }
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
        foreach (ref var sample in _samples.AsSpan())
        {
            sample *= gain;
        }
        return _samples;
    }
}
