using Lorvane.Engine.Scene;
using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>Opens an address in the program that the user chose for it, without a shell in between.</summary>
internal static class SystemOpener
{
    public static void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"The system could not open a {address.Scheme} address: {SDL_GetError()}");
    }
}
