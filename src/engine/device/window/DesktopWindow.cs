using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>The game's window as other windows of the desktop see it.</summary>
internal static unsafe class DesktopWindow
{
    public static Vector2 TopLeft
    {
        get
        {
            int x = 0, y = 0;
            SDL_GetWindowPosition(SDL_GL_GetCurrentWindow(), &x, &y);
            return new Vector2(x, y);
        }
    }

    /// <summary>The window's number on an X server, or 0 when it is on none.</summary>
    public static long X11Id =>
        SDL_GetNumberProperty(SDL_GetWindowProperties(SDL_GL_GetCurrentWindow()), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
}
