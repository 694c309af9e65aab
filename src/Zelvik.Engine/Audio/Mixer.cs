namespace Zelvik.Engine.Audio;

/// <summary>Adds overlapping one-shots and the music into one mono stream, which the device may read on any thread.</summary>
public sealed class Mixer
{
    /// <summary>Beyond this many one-shots the oldest gives way, which also bounds the list when no device reads.</summary>
    public const int MaxVoices = 32;

    private const float LimiterKnee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised for each one-shot, on the thread that plays it.</summary>
    public event Action<Sound>? Played;

    public MusicSource Music { get; } = new();

    public bool IsPlayingOneShot => _voices.Count > 0;

    /// <summary>Plays a sound once, over whatever else is playing. A pitch of 2 is an octave up and twice as fast.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                _voices.RemoveAt(0);
            }
            _voices.Add(new Voice(sound, Math.Clamp(volume, 0, 1), Math.Clamp(pitch, 0.1f, 8)));
        }
        Played?.Invoke(sound);
    }

    /// <summary>Fills the buffer with the next samples, at <see cref="Sound.SampleRate"/>.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        Music.MixInto(output);
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }
        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
