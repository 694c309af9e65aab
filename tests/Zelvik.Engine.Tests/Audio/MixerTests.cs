/*
 * Drives a Mixer by hand and compares the samples that come out. Each test starts sounds or music
 * and then pulls a chosen number of samples through the helper Read, which is what moves time on.
 * The order of the reads is therefore part of each test.
 */
using Zelvik.Engine.Audio;

namespace Zelvik.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void One_shots_overlap_at_their_own_volume_and_pitch_and_then_end()
    {
        var sound = new Sound("steps", [0.125f, 0.25f, 0.375f, 0.5f]);
        _mixer.Play(sound);
        Assert.Equal([0.125f], Read(1));

        _mixer.Play(sound, volume: 0.5f, pitch: 2);
        // The first sound has 0.25, 0.375 and 0.5 left. The second, at double pitch and half
        // volume, adds 0.0625 and 0.1875, which gives 0.3125 and 0.5625, then 0.5 alone, then
        // silence.
        Assert.Equal([0.3125f, 0.5625f, 0.5f, 0], Read(4));
        Assert.False(_mixer.IsPlayingOneShot);
    }

    [Fact]
    public void A_pile_of_sounds_is_bounded_and_does_not_clip()
    {
        var sound = new Sound("pile", [0.001f, -0.9f]);
        for (var i = 0; i < 1000; i++)
        {
            _mixer.Play(sound);
        }

        var output = Read(2);
        // The quiet sample shows how many of the 1000 plays were mixed, and the loud one next to
        // it that their sum stays within -1.
        Assert.Equal(Mixer.MaxVoices * 0.001f, output[0], tolerance: 1e-4f);
        Assert.InRange(output[1], -1, -0.9f);
    }

    [Fact]
    public void Music_loops_fades_out_on_pause_and_resumes_where_it_stopped()
    {
        const int Length = 20_000;
        _mixer.Music.Play(new Sound("ramp", [.. Enumerable.Range(0, Length).Select(i => 0.5f * i / Length)]));
        // The last of 30,000 samples is number 9,999 of the second round: 0.5 * 9999 / 20000 is
        // just under 0.25.
        Assert.Equal(0.25f, Read(Length + Length / 2)[^1], tolerance: 0.001f);

        _mixer.Music.Pause();
        var fade = Read(Length / 3);
        Assert.Equal(0.25f, fade[0], tolerance: 0.001f);
        Assert.Equal(0, fade[^1]);

        _mixer.Music.Resume();
        // From sample 10,000 on, 2,000 more give 0.3. The room up to 0.35 allows for 2,000 samples
        // played during the fade, but not for all 6,666 that were read.
        Assert.InRange(Read(2000)[^1], 0.3f, 0.35f);
    }

    private float[] Read(int count)
    {
        var output = new float[count];
        _mixer.Read(output);
        return output;
    }
}
