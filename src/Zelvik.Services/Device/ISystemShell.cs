namespace Zelvik.Services.Device;

/// <summary>The things that only the window system can do for <see cref="LocalDevice"/>.</summary>
public interface ISystemShell
{
    void KeepScreenAwake(bool awake);

    void CopyToClipboard(string text);

    /// <summary>Hands the address to the system's handler, and then tells, on any thread, whether that opened it.</summary>
    void Open(Uri address, Action<bool> opened);
}
