using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zelvik.Engine.Audio;

namespace Zelvik.Desktop;

/// <summary>Feeds the mixer to the default speakers. Where there are none, the game plays on silently.</summary>
internal sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle<Mixer> _mixer = new(mixer);
    private SDL_AudioStream* _stream;

    /// <summary>Starts playing, and tells whether there is a device to play on.</summary>
    public bool Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
            SDL_ResumeAudioStreamDevice(_stream);
        }
        return _stream is not null;
    }

    /// <summary>Lets go of the device. One that is merely paused is still fed silence, forty times a second.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    public void Dispose()
    {
        Close();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
