using Lorvane.Engine.Scene;
using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>The area that the game draws on, in real pixels with the origin at the bottom left.</summary>
public static class Screen
{
    // Until the next host opens its window there is no screen, rather than the last host's.
    static Screen() => ProcessState.OnReset(static () => (Width, Height, Scale) = (0, 0, 1));

    /// <summary>The width in pixels.</summary>
    public static int Width { get; private set; }

    /// <summary>The height in pixels.</summary>
    public static int Height { get; private set; }

    /// <summary>The width and height in pixels.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>How many pixels the desktop wants for each pixel of an ordinary screen; 2 on many dense ones.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>Whether the display is kept from dimming and sleeping.</summary>
    public static bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    internal static void Resize(int width, int height, float scale) =>
        (Width, Height, Scale) = (Math.Max(width, 1), Math.Max(height, 1), scale > 0 ? scale : 1);
}
