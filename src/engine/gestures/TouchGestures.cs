using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Gestures;

/// <summary>Reports taps, drags and pinches anywhere on the screen, before any update. It needs no set-up.</summary>
public static class TouchGestures
{
    private static GestureRecognizer recognizer = new(Report);

    static TouchGestures() => ProcessState.OnReset(static () =>
    {
        (recognizer, Current) = (new GestureRecognizer(Report), null);
        DragStarted = Dragged = DragEnded = Pinched = null;
    });

    public static event Action<Gesture>? DragStarted;

    public static event Action<Gesture>? Dragged;

    /// <summary>Raised when a dragging finger lifts, or a second finger makes a pinch of it.</summary>
    public static event Action<Gesture>? DragEnded;

    public static event Action<Gesture>? Pinched;

    /// <summary>The last gesture of this frame; null when there was none.</summary>
    public static Gesture? Current { get; private set; }

    internal static void Update()
    {
        Current = null;
        recognizer.Update();
    }

    private static void Report(Gesture gesture)
    {
        Current = gesture;
        Action<Gesture>? listeners = gesture.Kind switch
        {
            GestureKind.DragStart => DragStarted,
            GestureKind.Drag => Dragged,
            GestureKind.DragEnd => DragEnded,
            GestureKind.Pinch => Pinched,
            _ => null,
        };
        Guard.Raise(listeners, gesture);
    }
}
