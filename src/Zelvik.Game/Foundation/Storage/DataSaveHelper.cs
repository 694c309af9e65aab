/*
 * Turns a table into a list of key and text entries, which IFileSaver writes as one JSON file, and
 * rebuilds the table on loading. Dictionaries store each value as JSON, hashtables as plain text,
 * so a file must be loaded by the counterpart of the method that saved it. Saving a null or empty
 * table leaves the earlier file in place; only DeleteFile removes it.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Zelvik.Game.Foundation.Storage;

/// <summary>Keeps a table of values in a file. An empty table is not saved, and an empty file loads as null.</summary>
public static class DataSaveHelper
{
    private static readonly IFileSaver<DataWithKey> Entries = new();

    public static void SaveDictionaryToFile<T>(Dictionary<string, T>? table, string fileName) =>
        Entries.SaveList(table?.Select(entry => new DataWithKey(entry.Key, Json.Write(entry.Value))).ToList(), fileName);

    /// <summary>An entry that cannot be read is kept, with no value.</summary>
    public static Dictionary<string, T?>? LoadDataToDictionary<T>(string fileName) => Load(fileName, Parse<T>);

    public static void SaveHashTableToFile(Hashtable? table, string fileName) =>
        Entries.SaveList(
            table?.Keys.Cast<object>().Select(key => new DataWithKey(Text(key), Text(table[key]))).ToList(), fileName);

    /// <summary>
    /// The values come back as strings whatever they were: a saved number 5 returns as "5".
    /// </summary>
    public static Hashtable? LoadDataToHashtable(string fileName) =>
        Load(fileName, entry => entry.data) is { } table ? new Hashtable(table) : null;

    public static void DeleteFile(string fileName) => FileCRUD.DeleteFile(fileName);

    /// <summary>
    /// Keeps the first entry of a repeated key, since ToDictionary would throw. A hashtable holding
    /// both 1 and "1" saves such a pair.
    /// </summary>
    private static Dictionary<string, T>? Load<T>(string fileName, Func<DataWithKey, T> read) =>
        Entries.LoadArray(fileName)?.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key, read);

    private static T? Parse<T>(DataWithKey entry)
    {
        try
        {
            return Json.Read<T>(entry.data);
        }
        catch (JsonException error)
        {
            PrintLog.Warning($"Parse failed: for:: {entry.key}::{error.Message}");
            return default;
        }
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
