namespace Zelvik.Game.Look.Sounds;

/// <summary>The node that gives a scene its sounds, music and haptics. Every scene holds one.</summary>
public static class SceneAudio
{
    // Low enough for a click or a dealt card to stand out.
    private const float MusicVolume = 0.25f;

    private static readonly AudioData[] Sounds =
    [
        new(SoundToPlayEnum.ButtonClick, SoundBank.ButtonClick),
        new(SoundToPlayEnum.CoinCollect, SoundBank.CoinCollect),
        new(SoundToPlayEnum.Blast, SoundBank.Blast),
        new(SoundToPlayEnum.CardSpread, SoundBank.CardSpread),
        new(SoundToPlayEnum.CardSwap, SoundBank.CardSwap),
        new(SoundToPlayEnum.GameCompleted, SoundBank.GameCompleted),
        new(SoundToPlayEnum.BgMusic, SoundBank.BgMusic, MusicVolume),
        new(SoundToPlayEnum.Notification, SoundBank.Notification),
        new(SoundToPlayEnum.TunnelaSound, SoundBank.TunnelaSound),
        new(SoundToPlayEnum.SequenceDisplayUser, SoundBank.SequenceDisplayUser),
        new(SoundToPlayEnum.SequenceDisplayBot, SoundBank.SequenceDisplayBot),
        new(SoundToPlayEnum.LevelUp, SoundBank.LevelUp),
        new(SoundToPlayEnum.CityUnlock, SoundBank.CityUnlock),
    ];

    public static Node Build(bool hasMusic = true) =>
        new Node("Audio").With(new MainAudioManager(Sounds, hasMusic), new HapticFeedbackController());
}
