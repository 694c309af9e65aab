namespace Zelvik.Tools.Crash;

/// <summary>A kill that the game came through.</summary>
/// <param name="Entries">What its launch added to the ledger.</param>
/// <param name="Lag">How old the newest frame on the disk was.</param>
internal sealed record Kill(IReadOnlyList<Entry> Entries, bool InRound, bool WhileOwing, bool WhileWriting, TimeSpan Lag);
