namespace Zelvik.Game.Foundation.Storage;

/// <summary>Copies a record into another type that has members of the same names.</summary>
public static class CastHelper<T1, T2>
{
    public static T2 ToSecondClass(T1 from) => Json.Read<T2>(Json.Write(from));
}
