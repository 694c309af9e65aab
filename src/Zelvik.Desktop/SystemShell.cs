using Zelvik.Services.Device;

namespace Zelvik.Desktop;

/// <summary>The screen saver, the clipboard and the browser.</summary>
internal sealed class SystemShell : ISystemShell
{
    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
