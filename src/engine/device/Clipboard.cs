using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>The system's clipboard; without a window it is private to the process.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value ?? "");
    }
}
