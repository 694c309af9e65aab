namespace Zelvik.Engine.Storage;

/// <summary>Small typed values by key. A key holds one value of one type; read as another type it gives the default.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private readonly StagedFiles _files;
    private readonly Dictionary<string, object> _values;
    private bool _changed;

    /// <param name="report">Told of each value that cannot be read.</param>
    internal Preferences(StagedFiles files, Action<string> report)
    {
        _files = files;
        Dictionary<string, object>? sound = null, newest = null;
        files.Read(FileName, text =>
        {
            var values = PreferencesFormat.Parse(text);
            newest ??= values;
            sound = values?.Values.Any(value => value is UnreadableValue) == false ? values : null;
            return sound is not null;
        });
        _values = sound ?? Salvage(newest, report) ?? [];
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public PreferenceType TypeOf(string key) => PreferencesFormat.TypeOf(_values.GetValueOrDefault(key));

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetLong(string key, long value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>
    /// Copies a value that its owner cannot use to the first free key of the form <c>coin.damaged-1</c>, as damaged files are
    /// kept, so that the owner may write over it. Gives the copy's key.
    /// </summary>
    public string KeepCopy(string key)
    {
        var copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(free => !Has(free));
        if (_values.TryGetValue(key, out var value))
        {
            Set(copy, value);
        }
        return copy;
    }

    internal void StageChanges()
    {
        if (_changed)
        {
            _changed = false;
            _files.Write(FileName, PreferencesFormat.Write(_values));
        }
    }

    // With no copy whose every value can be read, one value must not cost all the others: the newest copy is taken, and each
    // value that cannot be read is kept as text under a key of its own.
    private Dictionary<string, object>? Salvage(Dictionary<string, object>? newest, Action<string> report)
    {
        foreach (var (key, value) in newest?.Where(entry => entry.Value is UnreadableValue).ToList() ?? [])
        {
            newest!.Remove(key);
            var copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}")
                .First(free => !newest.ContainsKey(free));
            var text = ((UnreadableValue)value).Text;
            newest[copy] = text;
            report($"{FileName} holds a value of {key} that cannot be read, so it is kept as {copy}: {text}");
            _changed = true;
        }
        return newest;
    }

    private T Get<T>(string key, T defaultValue) => _values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
