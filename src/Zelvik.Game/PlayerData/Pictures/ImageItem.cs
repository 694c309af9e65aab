namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>A named entry of the image catalogue. The first of its sprites is its picture.</summary>
public sealed record ImageItem(string identifer, IReadOnlyList<Art> sprites, Art? thumbnail = null);
