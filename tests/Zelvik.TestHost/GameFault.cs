namespace Zelvik.TestHost;

/// <summary>The game threw, stalled, or did not show what it was expected to.</summary>
public sealed class GameFault(string message, Exception? cause = null) : Exception(message, cause);
