namespace Lorvane.Engine.Gestures;

/// <summary>What a <see cref="Gesture"/> reports.</summary>
public enum GestureKind
{
    Tap,

    /// <summary>The second of two quick taps in one place, which is not also a <see cref="Tap"/>.</summary>
    DoubleTap,
    DragStart,
    Drag,
    DragEnd,
    Pinch,
    PinchEnd,
}
