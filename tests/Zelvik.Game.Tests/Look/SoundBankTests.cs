/*
 * Checks each property of SoundBank as a waveform: peak, loudness, mean and largest step between
 * neighbouring samples must lie in set ranges. Reflection supplies the names, so a sound added
 * there as a property is tested too.
 */
using Zelvik.Engine.Audio;
using Zelvik.Game.Look.Sounds;

namespace Zelvik.Game.Tests.Look;

public sealed class SoundBankTests
{
    public static TheoryData<string> Names => [.. typeof(SoundBank).GetProperties().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var sound = (Sound)typeof(SoundBank).GetProperty(name)!.GetValue(null)!;
        var samples = Array.ConvertAll(sound.Samples.ToArray(), sample => (float)sample);
        var peak = samples.Max(MathF.Abs);

        Assert.InRange(peak, 0.25f, 0.85f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.03f, 0.25f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
        Assert.InRange(LargestStep(samples), 0, peak / 2);
        if (sound == SoundBank.BgMusic)
        {
            // This sound is compared end to start, as a loop would join them: the jump may barely
            // exceed the largest step in its last 500 samples.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.1f * LargestStep(samples[^500..]));
        }
        else
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        }
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
