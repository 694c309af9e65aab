namespace Zelvik.Engine.Audio;

/// <summary>Unchanging mono samples between -1 and 1. They are made when first needed, so a sound nobody hears is free.</summary>
public sealed class Sound(string name, Func<float[]> make)
{
    public const int SampleRate = 44_100;

    // Half precision is finer than can be heard, and saves 7 MB on the music.
    private readonly Lazy<Half[]> _samples = new(() => Array.ConvertAll(make(), sample => (Half)sample));
    private int _preparing;

    public Sound(string name, float[] samples) : this(name, () => [.. samples]) => _ = _samples.Value;

    public string Name => name;

    public ReadOnlySpan<Half> Samples => _samples.Value;

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>Whether the samples exist yet. If not, they are made in the background: the device must never wait.</summary>
    internal bool Prepare()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _preparing, 1) == 0)
        {
            _ = Task.Run(() => _samples.Value);
        }
        return _samples.IsValueCreated;
    }

    public override string ToString() => name;
}
