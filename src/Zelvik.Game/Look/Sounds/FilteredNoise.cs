using Zelvik.Engine.Audio;

namespace Zelvik.Game.Look.Sounds;

/// <summary>A soft band of noise, the same every time it is made.</summary>
internal sealed class FilteredNoise
{
    private uint _seed = 0x9E3779B9;
    private float _low;
    private float _band;
    private float _smoothed;

    public float Next(float centre)
    {
        _seed = _seed * 1_664_525 + 1_013_904_223;
        var white = (int)_seed / (float)int.MaxValue;
        var rate = MathF.Tau * centre / Sound.SampleRate;
        _low += rate * _band;
        _band += rate * (white - _low - _band);
        _smoothed += rate * (_band - _smoothed);
        return 4 * _smoothed;
    }
}
