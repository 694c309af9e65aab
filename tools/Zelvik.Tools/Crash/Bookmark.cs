using Zelvik.Engine.Storage;

namespace Zelvik.Tools.Crash;

/// <summary>
/// Stored with every frame, so that after a kill the folder says which frame it holds. It has a file of its own: a store that
/// tore a frame apart would leave it at odds with the balances, the profile or the round.
/// </summary>
/// <param name="Time">The game's clock.</param>
/// <param name="WrittenAt">The real one.</param>
internal sealed record Bookmark(long Frame, DateTime Time, DateTimeOffset WrittenAt)
{
    private const string Key = "bookmark";

    public static Bookmark? ReadFrom(TextFiles files) => files.ReadJson<Bookmark>(Key);

    public void WriteTo(TextFiles files) => files.Write(Key, Json.Write(this));
}
