namespace Zelvik.Game.Shell.Daily;

/// <summary>Where a daily reward or a streak milestone stands. Stored as its number.</summary>
public enum CollectStatus
{
    cantCollect,
    collected,
    canCollect,
    missedToCollect,
    missedCantCollect,
}
