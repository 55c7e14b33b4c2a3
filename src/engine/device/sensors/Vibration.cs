using SDL;
using static SDL.SDL3;

namespace Lorvane.Engine.Device;

/// <summary>A phone's vibration, which on a desktop is the rumble of every connected controller.</summary>
public static class Vibration
{
    private const uint Milliseconds = 250;

    public static unsafe void Pulse()
    {
        // Looking for controllers takes a while, so it waits for the first game that needs them.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            return;

        using SDLArray<SDL_JoystickID>? controllers = SDL_GetGamepads();
        for (int i = 0; i < controllers?.Count; i++)
        {
            SDL_Gamepad* open = SDL_GetGamepadFromID(controllers[i]);
            SDL_RumbleGamepad(open is null ? SDL_OpenGamepad(controllers[i]) : open, 0xC000, 0xC000, Milliseconds);
        }
    }
}
