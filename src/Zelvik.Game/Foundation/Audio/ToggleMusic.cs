namespace Zelvik.Game.Foundation.Audio;

/// <summary>The switch for the music.</summary>
public sealed class ToggleMusic(Action<bool>? show = null) : OptionSwitch(show)
{
    /// <summary>What to hide in a scene without music; by default, the button itself.</summary>
    public Node? MusicSection { get; set; }

    public bool DimMusicOnPlay { get; init; }

    protected override bool IsOn => MainAudioManager.GetInstance()?.IsMusicOn() ?? false;

    protected override void OnStart()
    {
        Node.Get<ClickSoundScript>()?.DontPlayClickSound = true;
        (MusicSection ?? Node).Active = MainAudioManager.GetInstance()?.GameHasMusic ?? false;
    }

    protected override void Choose(bool on)
    {
        MainAudioManager.GetInstance()?.EnableMusic(on, DimMusicOnPlay);
        MainAudioManager.GetInstance()?.PlayClickSound();
    }
}
