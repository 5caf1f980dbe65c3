using static SDL.SDL3;

namespace Virida.Desktop;

/// <summary>The desktop's browser, mail program and clipboard.</summary>
public sealed class SystemShell : Shell
{
    public override bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public override bool Copy(string text) => SDL_SetClipboardText(text);
}
