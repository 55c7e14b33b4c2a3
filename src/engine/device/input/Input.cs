using System.Runtime.InteropServices;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Device;

/// <summary>
/// The state of keys, mouse and touches in this frame. The left mouse button is also a touch, and the first finger
/// is also button 0, so code written for either works with both. With Ctrl held the mouse is two fingers.
/// </summary>
public static class Input
{
    private static readonly List<InputEvent> Posted = [];
    private static readonly List<InputEvent> ThisFrame = [];

    private static SwitchStates<Key> keys = new();
    private static SwitchStates<int> buttons = new();
    private static TouchTracker tracker = new();
    private static MouseFingers fingers = new(Apply);

    static Input() => ProcessState.OnReset(() =>
    {
        Posted.Clear();
        ThisFrame.Clear();
        (keys, buttons, tracker, fingers) = (new(), new(), new(), new(Apply));
        PointerPosition = ScrollDelta = Vector2.Zero;
    });

    /// <summary>What keys and pointers did in this frame, in order, for code that must miss nothing.</summary>
    [CompiledOnly]
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(ThisFrame);

    /// <summary>Where the mouse or the first finger was last seen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the wheel turned in this frame, sideways and up.</summary>
    public static Vector2 ScrollDelta { get; private set; }

    /// <summary>The number of fingers down, the left mouse button counting as one.</summary>
    public static int TouchCount => tracker.Touches.Count;

    /// <summary>Whether any key, button or finger is down.</summary>
    public static bool IsAnythingHeld => keys.Held.Count > 0 || buttons.Held.Count > 0 || TouchCount > 0;

    /// <summary>Whether either Ctrl key is down.</summary>
    public static bool IsControlHeld => IsKeyHeld(Key.LeftControl) || IsKeyHeld(Key.RightControl);

    /// <summary>The touches are in the order in which they began.</summary>
    public static Touch GetTouch(int index) => tracker.Touches[index];

    /// <summary>Whether the key is down.</summary>
    public static bool IsKeyHeld(Key key) => keys.Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasKeyPressed(Key key) => keys.Pressed.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool WasKeyReleased(Key key) => keys.Released.Contains(key);

    /// <summary>Whether the mouse button is down.</summary>
    /// <param name="button">0 is the left button, 1 the right and 2 the middle one.</param>
    public static bool IsButtonHeld(int button) => buttons.Held.Contains(button);

    /// <summary>Whether the mouse button went down in this frame.</summary>
    /// <inheritdoc cref="IsButtonHeld"/>
    public static bool WasButtonPressed(int button) => buttons.Pressed.Contains(button);

    /// <summary>Whether the mouse button came up in this frame.</summary>
    /// <inheritdoc cref="IsButtonHeld"/>
    public static bool WasButtonReleased(int button) => buttons.Released.Contains(button);

    /// <summary>Queues an event for the start of the next frame, exactly as the window does.</summary>
    [CompiledOnly]
    public static void Post(InputEvent input) => Posted.Add(input);

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        buttons.BeginFrame();
        tracker.BeginFrame();
        ScrollDelta = Vector2.Zero;
        ThisFrame.Clear();

        fingers.BeginFrame();
        foreach (InputEvent input in Posted)
        {
            if (!fingers.Take(input))
                Apply(input);
        }

        Posted.Clear();
    }

    private static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.Accelerated or InputKind.Turned)
        {
            Sensors.Apply(input);
            return;
        }

        ThisFrame.Add(input);
        switch (input.Kind)
        {
            case InputKind.KeyPressed or InputKind.KeyReleased:
                keys.Set(input.Key, input.Kind == InputKind.KeyPressed);
                break;
            case InputKind.Scrolled:
                ScrollDelta += input.ScrollDelta;
                PointerPosition = input.Position;
                break;
            case InputKind.TextTyped or InputKind.TextComposed:
                break;
            default:
                ApplyPointer(input);
                break;
        }
    }

    private static void ApplyPointer(InputEvent input)
    {
        if (input.PointerId >= PointerIds.LeftButton)
            tracker.Apply(input);
        if (input.PointerId > 0)
            return;

        PointerPosition = input.Position;
        if (input.Kind != InputKind.PointerMoved)
            buttons.Set(Math.Max(0, -input.PointerId - 1), input.Kind == InputKind.PointerPressed);
    }
}
