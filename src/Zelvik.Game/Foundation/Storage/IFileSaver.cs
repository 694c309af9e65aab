namespace Zelvik.Game.Foundation.Storage;

/// <summary>A base class for whatever keeps a list of records in a file. A file without records loads as null.</summary>
public class IFileSaver<T>
{
    public void SaveArray(T[] array, string path) => FileCRUD.SaveToFile(JsonHelper.ToJson(array), path);

    /// <summary>An empty list leaves the file as it is.</summary>
    public void SaveList(List<T>? list, string path)
    {
        if (list is { Count: > 0 })
        {
            SaveArray([.. list], path);
        }
    }

    public T[]? LoadArray(string path) => FileCRUD.LoadArray<T>(path) is { Length: > 0 } items ? items : null;

    public List<T>? LoadList(string path) => LoadArray(path)?.ToList();
}
