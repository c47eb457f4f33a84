/*
 * Passes addresses to the system through SDL.
 */
using Forecourt.Platform;
using static SDL.SDL3;

namespace Forecourt.Desktop;

internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        // A relative address throws here; SDL's failure is only logged.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Browser: Open: {SDL_GetError()}");
    }
}
