/*
 * Translates one SDL event at a time into an InputEvent, or null when the game has no use for it.
 * Mouse positions arrive in window units and are scaled by the pixel density, while finger
 * positions arrive as fractions of the window and are scaled by Screen.Size, so Screen must have
 * its size first. Finger ids depend on the order of events, because Fingers remembers who is down.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Lorvane.Engine.Device;

/// <summary>Turns SDL's input events into ours: pixels from the bottom left, and small pointer ids.</summary>
internal static class SdlInput
{
    /// <summary>The fingers that are down, each at the index that is its pointer id.</summary>
    private static readonly SDL_FingerID?[] Fingers = new SDL_FingerID?[10];

    public static InputEvent? Translate(in SDL_Event source, float pixelDensity) => source.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(source.motion.x, source.motion.y, pixelDensity)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(source.button, pixelDensity),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Scroll(
            ToScreen(source.wheel.mouse_x, source.wheel.mouse_y, pixelDensity),
            new Vector2(source.wheel.x, source.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(source.tfinger, InputKind.PointerPressed),
        SDL_EVENT_FINGER_MOTION => Finger(source.tfinger, InputKind.PointerMoved),
        SDL_EVENT_FINGER_UP => Finger(source.tfinger, InputKind.PointerReleased),
        SDL_EVENT_FINGER_CANCELED => Finger(source.tfinger, InputKind.PointerCancelled),
        SDL_EVENT_KEY_DOWN => InputEvent.KeyPress((Key)source.key.key),
        SDL_EVENT_KEY_UP => InputEvent.KeyRelease((Key)source.key.key),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(source.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => InputEvent.Composed(source.edit.GetText() ?? ""),
        SDL_EVENT_SENSOR_UPDATE => Sensors.Translate(source.sensor),
        _ => null,
    };

    /// <summary>
    /// SDL counts y from the top. With density 2 and a height of 1000, (50, 100) becomes (100,
    /// 800).
    /// </summary>
    private static Vector2 ToScreen(float x, float y, float density) => new(x * density, Screen.Height - (y * density));

    private static InputEvent? Button(in SDL_MouseButtonEvent source, float density)
    {
        int? pointer = source.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerIds.LeftButton,
            SDLButton.SDL_BUTTON_RIGHT => PointerIds.RightButton,
            SDLButton.SDL_BUTTON_MIDDLE => PointerIds.MiddleButton,
            _ => null,
        };
        InputKind kind = source.down ? InputKind.PointerPressed : InputKind.PointerReleased;
        return pointer is { } id ? new InputEvent(kind, id, ToScreen(source.x, source.y, density)) : null;
    }

    private static InputEvent? Finger(in SDL_TouchFingerEvent source, InputKind kind)
    {
        // A press looks for the first empty slot, other kinds for the finger's own. If fingers
        // take 0 and 1 and the first lifts, the next one gets 0 while the other keeps 1. With all
        // ten slots taken a new finger is dropped, and so are its later events, which find no
        // slot.
        int id = Array.IndexOf(Fingers, kind == InputKind.PointerPressed ? null : source.fingerID);
        if (id < 0)
            return null;

        // A release or cancel empties the slot for reuse; a move writes back the same finger.
        Fingers[id] = kind is InputKind.PointerPressed or InputKind.PointerMoved ? source.fingerID : null;
        return new InputEvent(kind, id, new Vector2(source.x, 1 - source.y) * Screen.Size);
    }
}
