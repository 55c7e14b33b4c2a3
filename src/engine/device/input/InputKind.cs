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
}
