using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>Opens addresses in the user's default browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Write($"Could not open {address}: {SDL_GetError()}");
    }
}
