namespace Zelvik.Game.PlayerData;

/// <summary>Reads the lists that are kept in the data folder.</summary>
internal static class SavedList
{
    /// <summary>A missing file gives an empty list; so does an unreadable one, after logging the failure.</summary>
    public static List<T> Load<T>(string fileName, string failure)
    {
        var existed = App.Current.Files.Exists(fileName);
        var items = FileCRUD.LoadArray<T>(fileName);
        if (existed && items is null)
        {
            PrintLog.Error($"{failure}(neither the file nor its spare copy holds a list)");
        }

        return [.. items?.OfType<T>() ?? []];
    }
}
