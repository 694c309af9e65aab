namespace Zelvik.Game.Ads.Networks;

/// <summary>Holds game time and the music still while an advert covers the window.</summary>
internal sealed class GamePause
{
    private float _timeScale;
    private bool _musicWasPlaying;

    private static App App => App.Current;

    public void Begin()
    {
        (_timeScale, _musicWasPlaying) = (App.Time.Scale, App.Audio.Music.IsPlaying);
        App.Time.Scale = 0;
        App.Audio.Music.Pause();
    }

    public void End()
    {
        // A scene change that began meanwhile has set a speed of its own.
        if (App.Time.Scale == 0)
        {
            App.Time.Scale = _timeScale > 0.5f ? _timeScale : 1;
        }

        if (_musicWasPlaying)
        {
            App.Audio.Music.Resume();
        }
    }
}
