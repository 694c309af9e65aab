/*
 * Drives the running game through TestGame and checks which sounds, music and haptic ticks come
 * out. The constructor collects the name of each played sound in _heard, while HapticsFelt reads
 * the local device's counter. Tests either tap controls or call MainAudioManager directly, then
 * compare the counts after letting game time pass.
 */
using Zelvik.Game.Shell;
using Zelvik.Services;
using Zelvik.Services.Device;

namespace Zelvik.Game.Tests.Foundation;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    /// <summary>
    /// The handler is tied to the App that exists at construction, and nothing subscribes again
    /// after Relaunch, so the relaunch test asks the players directly instead of reading _heard.
    /// </summary>
    public AudioTests() => _game.App.Audio.Played += sound => _heard.Add(sound.Name);

    private MainAudioManager Audio => _game.Find<MainAudioManager>();

    private static int HapticsFelt => ((LocalDevice)GameServices.Current.Device).HapticsPlayed;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_three_switches_survive_a_relaunch()
    {
        ShowSwitches();
        _game.Tap("Sound").Tap("Music").Tap("Haptics").Kill().Relaunch();

        Assert.All(ShowSwitches(), option => Assert.False(option.IsOn));
        Audio.TryPlayMusic();
        // Music goes on and off again, so it ends off, and with Sound off the tap that switches it
        // on must stay unheard too.
        _game.Tap("Music").Tap("Music");
        Assert.False(_game.App.Audio.IsPlayingOneShot || _game.App.Audio.Music.IsPlaying);
        Assert.Equal(0, HapticsFelt);
    }

    [Fact]
    public void Switching_on_is_confirmed_and_switching_off_is_not()
    {
        ShowSwitches();

        // Turning Haptics off still clicks, as Sound is on, but does not tick; turning Sound off
        // adds nothing, hence (1, 0). On the way back Sound clicks and then Haptics both clicks
        // and ticks, giving (3, 1).
        _game.Tap("Haptics").Tap("Sound");
        Assert.Equal((1, 0), (_heard.Count, HapticsFelt));

        _game.Tap("Sound").Tap("Haptics");
        Assert.Equal((3, 1), (_heard.Count, HapticsFelt));
    }

    [Fact]
    public void A_button_clicks_and_ticks_once_even_as_it_destroys_itself()
    {
        var holder = new Node();
        _game.Show(holder.Holding(Buttons.Go("Bye", holder.Destroy)));
        // The action plays the click itself and the button carries an extra ButtonHaptic, yet this
        // tap may add only one of each to the pair from "Bye".
        _game.Tap("Bye").Show(Buttons.Go("Twice", Audio.PlayClickSound).With(new ButtonHaptic()));
        _game.Tap("Twice");

        Assert.Equal((2, 2), (_heard.Count, HapticsFelt));
    }

    [Fact]
    public void Dimming_starts_the_music_quietly_and_it_ends_with_the_scene()
    {
        var music = _game.App.Audio.Music;
        // With game time stopped, the volume can reach 0.1 only if the fade follows real time.
        _game.App.Time.Scale = 0;
        Audio.DimMusic();
        _game.Wait(0.6f);
        Assert.Equal((true, 0.1f), (music.IsPlaying, music.Volume));

        _game.App.Scenes.Load(ZelvikApp.BlankScene);
        _game.Step();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Switching_the_music_off_during_a_fade_leaves_it_silent()
    {
        Audio.TryPlayMusic();
        _game.Wait(0.2f);
        Audio.EnableMusic(false);
        _game.Wait(1);

        Assert.Equal((false, 0), (_game.App.Audio.Music.IsPlaying, _game.App.Audio.Music.Volume));
    }

    [Fact]
    public void A_burst_of_coins_sounds_once_and_a_shy_sound_waits_its_turn()
    {
        for (var coin = 0; coin < 5; coin++)
        {
            Audio.PlayCoinCollectedSound();
            _game.Step();
        }

        // The coin sound is still playing, so a sound that may not overlap is not heard now.
        Audio.PlaySound(SoundToPlayEnum.Blast, overlap: false);

        Assert.Equal(["CoinCollect"], _heard);
    }

    [Fact]
    public void The_dealing_sound_repeats_until_it_is_stopped()
    {
        Audio.StartPlayingDistributionSound();
        Audio.KeepPlayingDistributionSound();
        _game.Wait(0.45f);
        Audio.StopPlayingDistributionSound();
        _game.Wait(1);

        Assert.Equal(Enumerable.Repeat("CardSpread", 4), _heard);
    }

    /// <summary>
    /// Builds the switches as on; an off state after a relaunch therefore comes from the toggle
    /// attached to each one.
    /// </summary>
    private Switch[] ShowSwitches()
    {
        Switch[] switches =
        [
            new Switch("Sound", true, null).With(new ToggleSound()),
            new Switch("Music", true, null).With(new ToggleMusic()),
            new Switch("Haptics", true, null).With(new ToggleHapticFeature()),
        ];
        _game.Show(Column(Space.M, switches));
        return switches;
    }
}
