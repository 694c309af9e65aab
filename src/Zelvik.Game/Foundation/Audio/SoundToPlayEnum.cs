namespace Zelvik.Game.Foundation.Audio;

/// <summary>The game's sound effects and its music, by name.</summary>
public enum SoundToPlayEnum
{
    None,
    ButtonClick,
    CoinCollect,
    Blast,
    CardSpread,
    CardSwap,
    GameCompleted,
    BgMusic,
    Notification,
    TunnelaSound,
    SequenceDisplayUser,
    SequenceDisplayBot,
    LevelUp,
    CityUnlock,
}
