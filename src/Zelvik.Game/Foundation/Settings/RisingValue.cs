namespace Zelvik.Game.Foundation.Settings;

/// <summary>A stored whole number that only rises within a run. It is kept as a float; older installs hold an int.</summary>
internal sealed class RisingValue(string key)
{
    private long? _known;

    public long Value
    {
        get => _known ??= Load();
        set
        {
            if (value > (_known ?? 0))
            {
                _known = value;
                App.Current.Prefs.SetFloat(key, value);
            }
        }
    }

    private long Load()
    {
        var preferences = App.Current.Prefs;
        var old = preferences.GetInt(key, 0);
        if (old <= 0)
        {
            return (long)preferences.GetFloat(key, 1);
        }

        preferences.SetFloat(key, old);
        return old;
    }
}
