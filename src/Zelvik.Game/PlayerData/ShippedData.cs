namespace Zelvik.Game.PlayerData;

/// <summary>Reads the lists that are shipped under assets/data.</summary>
internal static class ShippedData
{
    /// <summary>A missing file gives an empty list.</summary>
    public static T Load<T>(string name) where T : new()
    {
        var path = $"data/{name}.json";
        return Assets.Exists(path) ? Json.Read<T>(Assets.ReadText(path)) : new T();
    }
}
