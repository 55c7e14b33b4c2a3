using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>A small window of the system's that says why the game cannot start, for a player who has no terminal.</summary>
public static unsafe class MessageWindow
{
    /// <summary>Shows the message until the user closes it. Where there is no display, it does nothing.</summary>
    public static void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
