using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zelvik.Engine.Storage;

/// <summary>What .NET leaves out on Linux and macOS: it cannot flush a folder, and says nothing when a flush fails.</summary>
internal static class Posix
{
    private const int ReadOnly = 0;
    private const int InputOutputError = 5;
    private const int NoSpace = 28;

    private static int OverQuota => OperatingSystem.IsLinux() ? 122 : 69;

    /// <summary>Only errors that mean lost data count, so that the game still saves on a file system with no flush.</summary>
    public static void Flush(SafeFileHandle file)
    {
        if (fsync((int)file.DangerousGetHandle()) != 0
            && Marshal.GetLastPInvokeError() is var error
            && (error is InputOutputError or NoSpace || error == OverQuota))
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }
    }

    public static void FlushFolder(string path)
    {
        var descriptor = open(Encoding.UTF8.GetBytes(path + '\0'), ReadOnly);
        if (descriptor < 0)
        {
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
        }

        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        Flush(folder);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);
}
