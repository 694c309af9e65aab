namespace Zelvik.Game.Foundation.Storage;

/// <summary>Grows and shrinks arrays by copying. A missing array or element changes nothing.</summary>
public static class ArrayHelper<T>
{
    public static T[]? Add(T[]? array, T? data) => array is null || data is null ? array : [.. array, data];

    /// <summary>Takes out the first occurrence.</summary>
    public static T[]? Remove(T[]? array, T? data)
    {
        if (array is null || data is null)
        {
            return array;
        }

        var rest = array.ToList();
        rest.Remove(data);
        return [.. rest];
    }

    public static void Add(ref T[]? array, T? data) => array = Add(array, data);

    public static void Remove(ref T[]? array, T? data) => array = Remove(array, data);
}
