namespace Zelvik.Tools.Crash;

/// <summary>What a child process is told: where to play, and where the ledger stands.</summary>
internal sealed record Handover(string Folder, int Seed, long Frame, DateTime Time, OpenRound? Round);
