namespace Zelvik.Services.Device;

/// <summary>The things that only the window system can do for <see cref="LocalDevice"/>.</summary>
public interface ISystemShell
{
    void KeepScreenAwake(bool awake);

    void CopyToClipboard(string text);

    /// <summary>Opens the address with the system's handler; false when that failed.</summary>
    bool Open(Uri address);
}
