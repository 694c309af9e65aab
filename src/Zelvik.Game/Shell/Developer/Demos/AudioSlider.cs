/*
 * Shows one sound as a row with its name, a volume slider and a play button, and builds the popup
 * that lists such a row for each entry of the audio manager. Play uses the volume the slider has
 * at that moment. Moving the slider updates the caption, and also reaches the audio manager while
 * this row has its music playing.
 */
namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>A row that plays one sound at a chosen volume.</summary>
public sealed class AudioSlider : Row
{
    private readonly AudioData _data;
    private readonly Label _volumeText = Texts.Caption().AlignedLeft();
    private readonly SliderBar _slider;
    /// <summary>
    /// Follows this row's own Play and Stop only. Music started elsewhere leaves it false, and the
    /// slider then changes the caption alone.
    /// </summary>
    private bool _isPlayingMusic;

    public AudioSlider(AudioData data) : base(Space.S)
    {
        _data = data;
        _slider = new SliderBar(0, 1, data.Volume, ChangeVolume) { Step = 0.05f }.Wide(170);
        var play = Buttons.Round("play", Play, Tone.Green, 42).Named($"Play {data.SoundEnum}");
        // Keeps the button's own click from mixing with the sound being tried out.
        play.Get<ClickSoundScript>()!.DontPlayClickSound = true;
        this.Holding(Column(0, Texts.Small($"{data.SoundEnum}").AlignedLeft(), _volumeText).FillWidth(), _slider, play)
            .Sized(480, 58).Padded(Space.M, 0, Space.S, 0).Backed(Surfaces.Tile);
        if (IsMusic)
        {
            Add(Buttons.Round("close", Stop, Tone.Red, 42).Named("Stop"));
        }

        // Fills in the caption. Nothing is heard, because _isPlayingMusic is still false here.
        ChangeVolume(data.Volume);
    }

    private static MainAudioManager Audio => MainAudioManager.GetInstance()!;

    private bool IsMusic => _data.SoundEnum == SoundToPlayEnum.BgMusic;

    /// <summary>A row for every sound of the scene, and the two switches.</summary>
    public static Node BuildPanel() => new Popup("Sounds",
        Grid(2, Space.S, Audio.AudioDataList.Select(data => new AudioSlider(data))).Holding(Row(Space.XL,
            new Switch("Sound", true, null, "sound").With(new ToggleSound()),
            new Switch("Music", true, null, "music").With(new ToggleMusic()))));

    private void Play()
    {
        // Stays false for other sounds, so moving their slider does not start any music.
        _isPlayingMusic = IsMusic;
        if (IsMusic)
        {
            Audio.PlayMusic(_slider.Value);
        }
        else
        {
            Audio.PlaySound(_data.SoundEnum, volume: _slider.Value);
        }
    }

    private void Stop()
    {
        _isPlayingMusic = false;
        Audio.PauseMusic();
    }

    private void ChangeVolume(float volume)
    {
        _volumeText.Text = FormattableString.Invariant($"Volume: {volume:0.##}");
        if (_isPlayingMusic)
        {
            Audio.PlayMusic(volume);
        }
    }
}
