/*
 * Carries one input action to the code that folds it into the frame's state. Kind decides which
 * other values count, such as Key for keys or Reading for sensors; the rest stay at their
 * defaults.
 */
namespace Lorvane.Engine.Device;

/// <summary>One thing that the user did, with its position in screen pixels.</summary>
public readonly record struct InputEvent(InputKind Kind, int PointerId = 0, Vector2 Position = default)
{
    public Key Key { get; init; }

    /// <summary>Notches of the wheel; up and right are positive.</summary>
    public Vector2 ScrollDelta { get; init; }

    /// <summary>What was typed or is being composed.</summary>
    public string? Text { get; init; }

    /// <summary>What a sensor measured.</summary>
    public Vector3 Reading { get; init; }

    public static InputEvent Move(Vector2 position, int pointerId = PointerIds.LeftButton) =>
        new(InputKind.PointerMoved, pointerId, position);

    public static InputEvent Press(Vector2 position, int pointerId = PointerIds.LeftButton) =>
        new(InputKind.PointerPressed, pointerId, position);

    public static InputEvent Release(Vector2 position, int pointerId = PointerIds.LeftButton) =>
        new(InputKind.PointerReleased, pointerId, position);

    /// <summary>
    /// The wheel carries the left button's id because MouseFingers ignores events with any other,
    /// and Ctrl+wheel would then not become two fingers.
    /// </summary>
    public static InputEvent Scroll(Vector2 position, Vector2 delta) =>
        new(InputKind.Scrolled, PointerIds.LeftButton, position) { ScrollDelta = delta };

    /// <summary>
    /// The pointer id stays 0, which is also the first finger's, so readers must check Kind before
    /// PointerId.
    /// </summary>
    public static InputEvent KeyPress(Key key) => new(InputKind.KeyPressed) { Key = key };

    public static InputEvent KeyRelease(Key key) => new(InputKind.KeyReleased) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.TextTyped) { Text = text };

    public static InputEvent Composed(string text) => new(InputKind.TextComposed) { Text = text };

    /// <summary>
    /// Takes units of g, since Sensors stores the value unchanged.
    /// </summary>
    public static InputEvent Accelerate(Vector3 force) => new(InputKind.Accelerated) { Reading = force };

    public static InputEvent Turn(Vector3 rate) => new(InputKind.Turned) { Reading = rate };
}
