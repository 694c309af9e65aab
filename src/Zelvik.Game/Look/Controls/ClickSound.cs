namespace Zelvik.Game.Look.Controls;

/// <summary>The sound that every control makes.</summary>
internal static class ClickSound
{
    public static void Play()
    {
    }
}
