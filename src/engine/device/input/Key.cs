namespace Lorvane.Engine.Device;

/// <summary>A key, by what it means in the user's layout. A key with a character has that character's code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = ' ',
    Delete = 127,

    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,

    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    // The other keys are numbered as SDL does it: by their USB usage, with bit 30 set.
    F1 = 0x4000003A, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Insert = 0x40000049, Home, PageUp,
    End = 0x4000004D, PageDown, RightArrow, LeftArrow, DownArrow, UpArrow,
    KeypadEnter = 0x40000058,
    LeftControl = 0x400000E0, LeftShift, LeftAlt, LeftCommand, RightControl, RightShift, RightAlt, RightCommand,
}
