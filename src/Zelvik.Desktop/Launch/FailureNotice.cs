namespace Zelvik.Desktop.Launch;

/// <summary>
/// Tells the person who started the game why it cannot start or could not save: in one line on stderr, and where no terminal
/// shows that line, as from a launcher, in a message box too.
/// </summary>
internal static unsafe class FailureNotice
{
    /// <summary>Set to 0, it keeps the box away, for scripts that read the line themselves.</summary>
    public const string BoxSwitch = "ZELVIK_MESSAGE_BOX";

    public static void Tell(string reason)
    {
        Console.Error.WriteLine($"Zelvik: {reason}");
        if (NoTerminalShowsLine() && Environment.GetEnvironmentVariable(BoxSwitch) != "0" && HasDisplay())
        {
            // It waits until the box is closed. Without a display it fails at once, and the line has been written.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zelvik", AsSentence(reason), null);
        }
    }

    // On Windows the game is a windowed program, with no console for its stderr, wherever it was started from.
    private static bool NoTerminalShowsLine() => Console.IsErrorRedirected || OperatingSystem.IsWindows();

    private static bool HasDisplay() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static string AsSentence(string reason) => reason.Length > 0 ? char.ToUpperInvariant(reason[0]) + reason[1..] : reason;
}
