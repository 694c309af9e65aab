namespace Zelvik.Game.Foundation.Settings;

/// <summary>An option that is on until the player turns it off, stored as 1 or 0.</summary>
internal readonly record struct StoredSwitch(string Key)
{
    public bool IsOn => App.Current.Prefs.GetInt(Key, 1) == 1;

    public void Set(bool on) => App.Current.Prefs.SetInt(Key, on ? 1 : 0);
}
