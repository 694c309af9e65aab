using System.Diagnostics;
using System.Runtime.Versioning;
using Zelvik.Services.Device;

namespace Zelvik.Desktop;

/// <summary>The screen saver, the clipboard and the browser.</summary>
internal sealed class SystemShell : ISystemShell
{
    private const string Opener = "xdg-open";

    // An opener that has not failed by then has shown the page. Some wait until the browser that they started is closed.
    private static readonly TimeSpan TimeToFail = TimeSpan.FromSeconds(10);

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Open(Uri address, Action<bool> opened)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            opened(SDL_OpenURL(address.AbsoluteUri));
        }
        else
        {
            // Elsewhere SDL leaves the opener to itself and always reports success, even when there is no browser at all.
            _ = RunOpener(address, opened);
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static async Task RunOpener(Uri address, Action<bool> opened)
    {
        try
        {
            using var process = FindOnPath(Opener) is { } opener
                ? Process.Start(new ProcessStartInfo(opener, [address.AbsoluteUri]) { UseShellExecute = false })
                : null;
            if (process is null)
            {
                opened(false);
                return;
            }

            using var patience = new CancellationTokenSource(TimeToFail);
            await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            opened(process.ExitCode == 0);
        }
        catch (OperationCanceledException)
        {
            opened(true);
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            opened(false);
        }
    }

    /// <summary>A program by its name, looked for only in the folders that PATH names in full.</summary>
    [UnsupportedOSPlatform("windows")]
    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(path => File.Exists(path) &&
                (File.GetUnixFileMode(path) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0);
}
