namespace Zelvik.Engine.Audio;

/// <summary>Plays one sound in a loop. Pausing, resuming and changes of volume glide briefly, so as not to click.</summary>
public sealed class MusicSource
{
    private const float GlidePerSample = 1 / (0.03f * Sound.SampleRate);

    private readonly Lock _gate = new();
    private int _position;
    private float _gain;

    public Sound? Sound { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private bool IsAudible => Sound is not null && (_gain > 0 || (IsPlaying && Volume > 0));

    /// <summary>Starts the sound from its beginning.</summary>
    public void Play(Sound sound)
    {
        lock (_gate)
        {
            (Sound, IsPlaying, _position, _gain) = (sound, true, 0, 0);
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume() => IsPlaying = Sound is not null;

    internal void MixInto(Span<float> output)
    {
        lock (_gate)
        {
            if (!IsAudible || !Sound!.Prepare() || Sound.Samples.IsEmpty)
            {
                return;
            }

            var samples = Sound.Samples;
            var target = IsPlaying ? Volume : 0;
            for (var i = 0; i < output.Length && (target > 0 || _gain > 0); i++)
            {
                if (_gain != target)
                {
                    _gain += Math.Clamp(target - _gain, -GlidePerSample, GlidePerSample);
                }

                output[i] += _gain * (float)samples[_position];
                _position = _position + 1 < samples.Length ? _position + 1 : 0;
            }
        }
    }
}
