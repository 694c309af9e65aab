namespace Zelvik.Game.Foundation.Storage;

/// <summary>
/// One text file for each name, in the data folder. A save reaches the disk with the rest of its frame, or not at all.
/// </summary>
public static class FileCRUD
{
    private static TextFiles Files => App.Current.Files;

    public static string GetPathOfFile(string fileName) => Files.PathOf(fileName);

    /// <summary>The text as it stands, or null when there is no such file.</summary>
    public static string? LoadFromFile(string fileName) => Files.Read(fileName);

    /// <summary>The record in the file, or in its last good copy when the file is damaged; null when there is neither.</summary>
    public static T? LoadObject<T>(string fileName) where T : class => Files.ReadJson<T>(fileName);

    /// <summary>As <see cref="LoadObject"/>, for what <see cref="JsonHelper.ToJson"/> wrote.</summary>
    public static T[]? LoadArray<T>(string fileName) => LoadObject<JsonHelper.Wrapper<T>>(fileName)?.Items;

    /// <summary>The callback hears false while the disk refuses writes. The text is kept all the same, and tried again.</summary>
    public static void SaveToFile(string data, string fileName, Action<bool>? callback = null)
    {
        Files.Write(fileName, data);
        var isFailing = App.Current.IsStorageFailing;
        if (isFailing)
        {
            PrintLog.Log($"Error saving to file with name :{fileName} ::: The data folder cannot be written to.");
        }

        callback?.Invoke(!isFailing);
    }

    public static void DeleteFile(string fileName)
    {
        if (!Files.Exists(fileName))
        {
            PrintLog.Log($"File of name {GetPathOfFile(fileName)} not found");
            return;
        }

        Files.Delete(fileName);
        PrintLog.Log($"File of name {GetPathOfFile(fileName)} deleted");
    }
}
