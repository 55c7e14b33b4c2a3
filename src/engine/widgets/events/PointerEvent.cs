using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>
/// The state of one mouse button or finger, in screen pixels. The same object is handed out for every event
/// of that pointer, so copy what must be kept.
/// </summary>
public sealed class PointerEvent(int pointerId = Device.PointerIds.LeftButton)
{
    /// <summary>-1 to -3 for the left, right and middle mouse button, and 0 upward for fingers.</summary>
    public int PointerId { get; } = pointerId;

    /// <summary>Whether this is a finger or the left button, the only pointers that work controls.</summary>
    public bool IsPrimary => PointerId >= Device.PointerIds.LeftButton;

    /// <summary>Where the pointer is, in pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where the pointer was pressed, in pixels from the bottom left of the screen.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; up and right are positive.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>What is topmost under the pointer now.</summary>
    public WidgetHit Hit { get; internal set; }

    /// <summary>What was topmost under the pointer when it was pressed.</summary>
    public WidgetHit PressHit { get; internal set; }

    /// <summary>
    /// The camera of the canvas that was under the pointer when it was pressed, or null on an overlay.
    /// </summary>
    public Camera? PressCamera => PressHit.Camera;

    /// <summary>The object that handles the press, or failing that the click.</summary>
    public SceneObject? PressedObject { get; internal set; }

    /// <summary>The object that gets the drag events of this press.</summary>
    public SceneObject? DraggedObject { get; internal set; }

    /// <summary>Whether the press has become a drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>How far the pointer must move before a drag begins; a handler may change it at the press.</summary>
    public float DragThreshold { get; set; }

    /// <summary>Whether a handler has used up the event that is being delivered.</summary>
    public bool IsUsed { get; internal set; }

    /// <summary>Marks the event as used up, so that handlers further up do not get it.</summary>
    public void Use() => IsUsed = true;

    internal void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        IsUsed = false;
        target?.Notify(call, this);
    }
}
