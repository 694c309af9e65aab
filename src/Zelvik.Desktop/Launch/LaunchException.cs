namespace Zelvik.Desktop.Launch;

/// <summary>A reason why the game cannot start or could not save, worded as one line for the person who tried.</summary>
internal sealed class LaunchException(string message) : Exception(message);
