using System.Globalization;

namespace Zelvik.Game.Foundation.Remote;

/// <summary>
/// Turns remote texts into typed values, each when it is first read after an update. An unusable text falls back, alone, to the
/// one before it, and in the end to the shipped default.
/// </summary>
internal sealed class RemoteSettings
{
    private readonly Dictionary<string, Stack<string?>> _texts = [];
    private readonly Dictionary<string, object?> _parsed = [];

    public RemoteSettings()
    {
        foreach (var entry in RemoteData.Shipped())
        {
            TextsOf(entry.key).Push(entry.value);
        }
    }

    public Signal Updated { get; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>A JSON array with at least one element and no gaps, or else null.</summary>
    public static List<T>? ReadList<T>(string text) =>
        Json.TryRead<List<T>>(text, out var list) && list.Count > 0 && list.TrueForAll(item => item is not null) ? list : null;

    public void Update(RemoteConfigController store)
    {
        IsLoaded = true;
        _parsed.Clear();
        foreach (var key in _texts.Keys.Union(store.RemoteDatas.Select(entry => entry.key)).ToList())
        {
            if (store.FetchValue(key) is var text && text != Text(key))
            {
                TextsOf(key).Push(text);
            }
        }
    }

    /// <summary>The key's latest text, usable or not.</summary>
    public string? Text(string key) => TextsOf(key).FirstOrDefault();

    public int Whole(string key) => (int?)Parsed(key, text => ParseWhole(text)) ?? 0;

    public int Whole(string key, int whenUnusable) => (int?)Latest(key, text => ParseWhole(text), whenUnusable) ?? whenUnusable;

    /// <summary>A length of time, which cannot be below zero.</summary>
    public int WholeSeconds(string key) => (int?)Parsed(key, text => ParseWhole(text) is >= 0 and var whole ? whole : null) ?? 0;

    public float Decimal(string key) => (float?)Parsed(key, text => ParseDecimal(text)) ?? 0;

    /// <summary>A length of time, which cannot be below zero.</summary>
    public float DecimalSeconds(string key) =>
        (float?)Parsed(key, text => ParseDecimal(text) is >= 0 and var number ? number : null) ?? 0;

    public bool Flag(string key) => (bool?)Parsed(key, text => ParseFlag(text)) ?? false;

    public bool Flag(string key, bool whenUnusable) =>
        (bool?)Latest(key, text => ParseFlag(text), whenUnusable) ?? whenUnusable;

    public T? Record<T>(string key) where T : class => Parsed(key, text => Json.TryRead<T>(text, out var record) ? record : null);

    /// <summary>What the parser makes of the latest text for which it does not answer null.</summary>
    public T? Parsed<T>(string key, Func<string, T?> parse) where T : class => (T?)Parsed(key, (Func<string, object?>)parse);

    private object? Parsed(string key, Func<string, object?> parse)
    {
        if (!_parsed.TryGetValue(key, out var value))
        {
            _parsed[key] = value = FirstUsable(key, parse);
        }

        return value;
    }

    // What the parser makes of the latest text alone, which nothing replaces when it is unusable.
    private object? Latest(string key, Func<string?, object?> parse, object whenUnusable)
    {
        if (!_parsed.TryGetValue(key, out var value))
        {
            _parsed[key] = value = parse(Text(key));
            if (value is null && Text(key) is { Length: > 0 })
            {
                App.Current.Log($"The remote value \"{key}\" is malformed, so {whenUnusable} is used.");
            }
        }

        return value;
    }

    // Only the latest text is logged: any before it were logged when they came.
    private object? FirstUsable(string key, Func<string, object?> parse)
    {
        foreach (var (index, text) in TextsOf(key).Index().Where(text => text.Item is { Length: > 0 }))
        {
            if (parse(text!) is { } value)
            {
                return value;
            }

            if (index == 0)
            {
                App.Current.Log($"The remote value \"{key}\" is malformed, so an earlier one is used.");
            }
        }

        return null;
    }

    private Stack<string?> TextsOf(string key) => _texts.TryGetValue(key, out var texts) ? texts : _texts[key] = [];

    private static int? ParseWhole(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null;

    private static float? ParseDecimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number : null;

    private static bool? ParseFlag(string? text) => bool.TryParse(text, out var flag) ? flag : null;
}
