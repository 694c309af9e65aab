using Zelvik.Engine.Audio;

namespace Zelvik.Game.Foundation.Audio;

/// <summary>Plays a scene's sound effects and music, each behind a switch that the player sets.</summary>
public sealed class MainAudioManager(IEnumerable<AudioData> audioDataList, bool gameHasMusic = true) : Singleton<MainAudioManager>
{
    public const string KeySoundOn = "Key_sound_on";
    public const string KeyMusicOn = "Key_music_on";
    public const float MusicDimValue = 0.1f;

    /// <summary>Stands for the volume in the sound's own <see cref="AudioData"/>.</summary>
    public const float OwnVolume = -1;

    private const float FadeSeconds = 0.5f;
    private const float SecondsBetweenCoins = 0.1f;
    private const float SecondsBetweenDealtCards = 0.125f;

    private static readonly StoredSwitch SoundSwitch = new(KeySoundOn);
    private static readonly StoredSwitch MusicSwitch = new(KeyMusicOn);

    private readonly Dictionary<SoundToPlayEnum, AudioData> _sounds = audioDataList.ToDictionary(data => data.SoundEnum);
    private readonly Dictionary<SoundToPlayEnum, long> _lastFrames = [];
    private double _nextCoinTime;
    private bool _isDistributing;
    private Lifetime? _nextDealtCard;

    public bool GameHasMusic => gameHasMusic;

    public IEnumerable<AudioData> AudioDataList => _sounds.Values;

    private static MusicSource Music => App.Audio.Music;

    public bool IsSoundOn() => SoundSwitch.IsOn;

    public bool IsMusicOn() => MusicSwitch.IsOn;

    public void EnableSound(bool enable) => SoundSwitch.Set(enable);

    public void EnableMusic(bool enable, bool dimOnPlay = false)
    {
        MusicSwitch.Set(enable);
        if (enable)
        {
            PlayMusic(dimOnPlay ? MusicDimValue : OwnVolume);
        }
        else
        {
            PauseMusic();
        }
    }

    /// <summary>Plays an effect, once in a frame however often it is asked for: two at once would only be louder.</summary>
    /// <param name="overlap">False leaves the sound out while another effect is playing.</param>
    public void PlaySound(SoundToPlayEnum sound, bool overlap = true, float volume = OwnVolume)
    {
        var isBlocked = _lastFrames.GetValueOrDefault(sound) == App.Time.Frame || (!overlap && App.Audio.IsPlayingOneShot);
        if (IsSoundOn() && !isBlocked && _sounds.TryGetValue(sound, out var data))
        {
            _lastFrames[sound] = App.Time.Frame;
            App.Audio.Play(data.SoundClip, VolumeOf(data, volume));
        }
    }

    public void PlayClickSound() => PlaySound(SoundToPlayEnum.ButtonClick);

    public void PlayNotificationSound() => PlaySound(SoundToPlayEnum.Notification);

    /// <summary>Sounds at most ten times a second, however many coins arrive.</summary>
    public void PlayCoinCollectedSound()
    {
        if (App.Time.Real >= _nextCoinTime)
        {
            _nextCoinTime = App.Time.Real + SecondsBetweenCoins;
            PlaySound(SoundToPlayEnum.CoinCollect);
        }
    }

    public void TryPlayMusic() => PlayMusic();

    /// <summary>Has the music play quietly, starting it if need be.</summary>
    public void DimMusic() => PlayMusic(MusicDimValue);

    public void PlayMusic(float volume = OwnVolume) => PlayMusic(SoundToPlayEnum.BgMusic, volume);

    public void PlayMusic(SoundToPlayEnum musicSound, float volume = OwnVolume)
    {
        if (!IsMusicOn() || !GameHasMusic || !_sounds.TryGetValue(musicSound, out var data))
        {
            return;
        }

        if (Music.Sound != data.SoundClip)
        {
            Music.Volume = 0;
            Music.Play(data.SoundClip);
        }

        FadeInOutMusic(VolumeOf(data, volume), FadeSeconds);
    }

    public void PauseMusic()
    {
        this.StopTweens();
        Music.Volume = 0;
        Music.Pause();
    }

    /// <summary>Fades in real time. No volume at all silences the music at once.</summary>
    public void FadeInOutMusic(float volume, float duration)
    {
        if (volume <= 0)
        {
            PauseMusic();
            return;
        }

        this.StopTweens();
        Music.Resume();
        this.TweenNumber(Music.Volume, volume, duration, value => Music.Volume = value).InRealTime();
    }

    public void StartPlayingDistributionSound() => _isDistributing = true;

    /// <summary>Repeats the sound of a dealt card for as long as dealing has been started and not stopped.</summary>
    public void KeepPlayingDistributionSound()
    {
        _nextDealtCard?.Stop();
        if (_isDistributing && IsSoundOn())
        {
            PlaySound(SoundToPlayEnum.CardSpread);
            _nextDealtCard = After(SecondsBetweenDealtCards, KeepPlayingDistributionSound);
        }
    }

    public void StopPlayingDistributionSound() => _isDistributing = false;

    protected override void OnDestroy() => PauseMusic();

    private static float VolumeOf(AudioData data, float asked) => asked <= OwnVolume ? data.Volume : asked;
}
