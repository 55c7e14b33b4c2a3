namespace Lorvane.Engine.Device;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    /// <summary>A finger moved, or the mouse did, which is reported with the id of its left button.</summary>
    PointerMoved,
    PointerPressed,
    PointerReleased,

    /// <summary>The system took a finger away; it must not count as a click.</summary>
    PointerCancelled,
    Scrolled,

    /// <summary>A key went down, or repeats because it is held.</summary>
    KeyPressed,
    KeyReleased,

    /// <summary>Text was typed, or an input method settled on it. See <see cref="TextInput"/>.</summary>
    TextTyped,

    /// <summary>The text that an input method is still working on changed; it is empty when that is over.</summary>
    TextComposed,

    /// <summary>The accelerometer has a new reading.</summary>
    Accelerated,

    /// <summary>The gyroscope has a new reading.</summary>
    Turned,
}
