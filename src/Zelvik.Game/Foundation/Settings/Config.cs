namespace Zelvik.Game.Foundation.Settings;

/// <summary>Which build this is.</summary>
public static class Config
{
    /// <summary>The version code. It also numbers the privacy policy, so raising it asks every player to accept again.</summary>
    public const int currentversion = 20240923;

    /// <summary>The version as players see it.</summary>
    public static string AppApiVersion { get; } = typeof(Config).Assembly.GetName().Version!.ToString(3);
}
