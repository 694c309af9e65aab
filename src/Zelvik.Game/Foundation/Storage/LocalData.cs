using System.Diagnostics.CodeAnalysis;

namespace Zelvik.Game.Foundation.Storage;

/// <summary>One JSON value for each preference key.</summary>
public static class LocalData
{
    private static Preferences Prefs => App.Current.Prefs;

    /// <summary>The stored record, or the default when there is none or it is damaged.</summary>
    [return: NotNullIfNotNull(nameof(defaultData))]
    public static T? GetObject<T>(string key, T? defaultData = default)
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return defaultData;
        }

        if (Json.TryRead<T>(text, out var stored))
        {
            return stored;
        }

        PrintLog.Warning($"The record stored under {key} cannot be read.");
        return defaultData;
    }

    public static void SaveObject<T>(string key, T data) => SaveString(key, Json.Write(data));

    public static void SaveList<T>(string key, IEnumerable<T> data) => SaveString(key, JsonHelper.ToJson(data));

    /// <summary>What <see cref="SaveList"/> stored; empty when there is nothing or it is damaged.</summary>
    public static List<T> GetList<T>(string key) => [.. GetObject<JsonHelper.Wrapper<T>>(key)?.Items ?? []];

    public static string GetString(string key) => Prefs.GetString(key);

    public static void SaveString(string key, string data) => Prefs.SetString(key, data);

    public static void DeleteData(string key) => Prefs.Delete(key);
}
