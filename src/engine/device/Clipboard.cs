using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>The system's clipboard; without a window it is private to the process.</summary>
public static class Clipboard
{
    /// <summary>The clipboard's text, the empty text when it holds none; setting it replaces what it held.</summary>
    public static string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value ?? "");
    }
}
