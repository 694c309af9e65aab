using System.Runtime.InteropServices;

namespace Zelvik.Desktop.Launch;

/// <summary>
/// On Windows the game is a windowed program, and has no console of its own. Started from a terminal, it can borrow the
/// terminal's to print its help and version there.
/// </summary>
internal static class ParentConsole
{
    private const int OfParentProcess = -1;

    /// <summary>Does nothing elsewhere than on Windows, and where the parent has no console.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
        {
            _ = AttachConsole(OfParentProcess);
        }
    }

    [DllImport("kernel32")]
    private static extern int AttachConsole(int processId);
}
