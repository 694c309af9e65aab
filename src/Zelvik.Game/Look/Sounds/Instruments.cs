using Zelvik.Engine.Audio;

namespace Zelvik.Game.Look.Sounds;

/// <summary>The synthesiser's voices. Each gives the samples of one note, which starts and ends in silence.</summary>
internal static class Instruments
{
    private const float Step = 1f / Sound.SampleRate;

    /// <summary>A small bell, whose overtones die away first.</summary>
    public static float[] Chime(float pitch, float seconds) =>
        Struck(pitch, seconds, attack: 0.002f, [(1, 1), (2, 0.22f), (2.76f, 0.1f), (5.4f, 0.025f)]);

    /// <summary>A softly plucked string.</summary>
    public static float[] Pluck(float pitch, float seconds) =>
        Struck(pitch, seconds, attack: 0.006f, [(1, 1), (2, 0.45f), (3, 0.2f), (4, 0.09f), (5, 0.04f)]);

    /// <summary>A singing bowl: pairs of partials, slightly apart, beat slowly against each other.</summary>
    public static float[] Bowl(float pitch, float seconds) =>
        Struck(pitch, seconds, attack: 0.015f, [(1, 0.7f), (1.005f, 0.4f), (2.71f, 0.2f), (2.72f, 0.12f), (5.1f, 0.03f)]);

    /// <summary>A knock on wood.</summary>
    public static float[] Knock(float pitch, float seconds) =>
        Struck(pitch, seconds, attack: 0.001f, [(1, 1), (1.58f, 0.35f), (2.6f, 0.15f)]);

    /// <summary>A hand drum, whose pitch sags as the skin relaxes.</summary>
    public static float[] Drum(float pitch, float seconds)
    {
        var phase = 0f;
        return Render(seconds, attack: 0.003f, release: seconds / 4, time =>
        {
            phase += MathF.Tau * Step * pitch * (1 + 0.6f * MathF.Exp(-time * 45));
            return (MathF.Sin(phase) + 0.3f * MathF.Sin(2 * phase)) * MathF.Exp(-5 * time / seconds);
        });
    }

    /// <summary>A bamboo flute that slides up into the note and lets the vibrato grow.</summary>
    public static float[] Flute(float pitch, float seconds)
    {
        var phase = 0f;
        var breath = new FilteredNoise();
        return Render(seconds, attack: 0.12f, release: seconds * 0.45f, time =>
        {
            var vibrato = 0.005f * MathF.Min(time, 1) * MathF.Sin(MathF.Tau * 4.8f * time);
            phase = (phase + MathF.Tau * Step * pitch * (1 + vibrato - 0.025f * MathF.Exp(-time * 22))) % MathF.Tau;
            var (sine, cosine) = MathF.SinCos(phase);
            return sine * (1 + 0.35f * cosine) + 0.04f * breath.Next(pitch * 2);
        });
    }

    /// <summary>Card sliding on card: a band of noise that sweeps from one frequency to another.</summary>
    public static float[] Swish(float from, float to, float seconds)
    {
        var noise = new FilteredNoise();
        return Render(seconds, attack: seconds * 0.25f, release: seconds * 0.75f,
            time => noise.Next(float.Lerp(from, to, time / seconds)));
    }

    private static float[] Struck(float pitch, float seconds, float attack, ReadOnlySpan<(float Ratio, float Level)> partials)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        foreach (var (ratio, level) in partials)
        {
            // A point that turns and shrinks a little with each sample traces a dying sine, at no call to Sin or Exp.
            var shrink = Math.Exp(-5 * Math.Sqrt(ratio) / samples.Length);
            var (sine, cosine) = Math.SinCos(Math.Tau * pitch * ratio * Step);
            double x = level, y = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)y;
                (x, y) = (shrink * (x * cosine - y * sine), shrink * (x * sine + y * cosine));
            }
        }
        return Fade(samples, attack, release: seconds / 4);
    }

    private static float[] Render(float seconds, float attack, float release, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave(i * Step);
        }
        return Fade(samples, attack, release);
    }

    /// <summary>Eases the samples in from silence and out to silence, in place.</summary>
    public static float[] Fade(float[] samples, float attack, float release)
    {
        for (var i = 0; i * Step < attack; i++)
        {
            samples[i] *= Smooth(i * Step / attack);
        }
        for (var i = 0; i * Step < release; i++)
        {
            samples[^(i + 1)] *= Smooth(i * Step / release);
        }
        return samples;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
