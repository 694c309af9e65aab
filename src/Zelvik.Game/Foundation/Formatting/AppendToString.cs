namespace Zelvik.Game.Foundation.Formatting;

/// <summary>Small edits to addresses and file names.</summary>
public static class AppendToString
{
    /// <summary>Appends a query that gives the field once for each value.</summary>
    public static string AddUrlParam(string val, string field, params string[] fieldValues) =>
        fieldValues.Length == 0
            ? val
            : $"{val}?{string.Join('&', fieldValues.Select(value => $"{field}={Uri.EscapeDataString(value)}"))}";

    /// <summary>The text before the first point.</summary>
    public static string RemoveExtension(string val) => val.Split('.')[0];
}
