/*
 * Forwards the round's sound requests to MainAudioManager; when GetInstance gives null the request
 * is dropped, so callers need no check of their own.
 */
namespace Zelvik.Game.Round;

/// <summary>The sounds of a round.</summary>
public static class TableSounds
{
    public static void Play(SoundToPlayEnum sound) => MainAudioManager.GetInstance()?.PlaySound(sound);

    public static void StartDealing()
    {
        MainAudioManager.GetInstance()?.StartPlayingDistributionSound();
        MainAudioManager.GetInstance()?.KeepPlayingDistributionSound();
    }

    public static void StopDealing() => MainAudioManager.GetInstance()?.StopPlayingDistributionSound();
}
