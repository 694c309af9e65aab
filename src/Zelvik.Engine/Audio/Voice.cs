namespace Zelvik.Engine.Audio;

/// <summary>One playing of a one-shot sound.</summary>
internal sealed class Voice(Sound sound, float volume, float pitch)
{
    private double _position;

    /// <summary>Adds the next samples to the output, and tells whether any are left.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!sound.Prepare())
        {
            return true;
        }

        var samples = sound.Samples;
        for (var i = 0; i < output.Length && _position < samples.Length; i++, _position += pitch)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? (float)samples[index + 1] : 0;
            output[i] += volume * float.Lerp((float)samples[index], next, (float)(_position - index));
        }
        return _position < samples.Length;
    }
}
