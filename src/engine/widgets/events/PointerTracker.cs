/*
 * Turns the moves, presses, releases and scrolling of one pointer into calls on widget handlers.
 * Move, Press and Scroll go through PointAt first, and Release through Move, so the hit is fresh
 * when targets are looked up. Press chooses who gets the press, the click and the drag; Move may
 * turn the press into a drag, and Release ends both. Handlers share the one State object, so its
 * fields are set before each call.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Follows one mouse button or finger, and turns what it does into events.</summary>
internal sealed class PointerTracker(int pointerId)
{
    private readonly HoverChain hover = new();
    /// <summary>
    /// The only object that this press may click; null if there is none, or once another object
    /// drags.
    /// </summary>
    private SceneObject? clickTarget;
    private bool isPressed;

    public PointerEvent State { get; } = new(pointerId);

    /// <summary>A finger is on the screen while it is down; the mouse stays, as its left button.</summary>
    public bool IsOnScreen => isPressed || State.PointerId == PointerIds.LeftButton;

    private Transform? Under => State.Hit.Target?.Transform;

    /// <summary>Looks at what is under the pointer, which may change while the pointer rests.</summary>
    public void PointAt(Vector2 position)
    {
        (State.Delta, State.Position) = (position - State.Position, position);
        State.Hit = EventSystem.Raycast(position);
        // The other mouse buttons move along with the left one, and would enter the same objects
        // again.
        if (State.IsPrimary)
            hover.MoveTo(State.Hit.Target, State);
    }

    public void Move(Vector2 position)
    {
        PointAt(position);
        if (State.Delta == Vector2.Zero || State.DraggedObject is null)
            return;

        if (!State.IsDragging && Vector2.Distance(position, State.PressPosition) >= State.DragThreshold)
            BeginDrag();
        // The move that begins a drag also delivers its first OnDrag.
        if (State.IsDragging)
            State.Send<IDragHandler>(State.DraggedObject, static (handler, e) => handler.OnDrag(e));
    }

    public void Press(Vector2 position)
    {
        // The release may have gone to another window.
        if (isPressed)
            Release(State.Position, isCancelled: true);

        isPressed = true;
        // Set ahead of PointAt, so that the jump to the press gives a Delta of zero.
        State.Position = position;
        PointAt(position);
        (State.PressPosition, State.PressHit) = (position, State.Hit);
        // Set anew before the handlers run, so a change by one of them lasts for this press only.
        // A threshold of 10 at a scale of 2 is 20 pixels.
        State.DragThreshold = EventSystem.DragThreshold * Screen.Scale;

        Transform? pressed = Under.FindUpward<IPressHandler>();
        Transform? clicked = Under.FindUpward<IClickHandler>();
        // A press handler below the click handler takes the click away: pressing a button inside a
        // clickable row does not click the row.
        clickTarget = pressed is null || clicked?.IsWithin(pressed) == true ? clicked?.SceneObject : null;
        State.PressedObject = pressed?.SceneObject ?? clickTarget;
        State.DraggedObject = Under.FindUpward<IDragHandler>()?.SceneObject;

        // With no selection handler under the pointer this is null, which clears the selection.
        if (State.IsPrimary)
            EventSystem.Selected = Under.FindUpward<ISelectionHandler>()?.SceneObject;
        State.Send<IPressHandler>(State.PressedObject, static (handler, e) => handler.OnPointerDown(e));
        State.Send<IDragHandler>(State.DraggedObject, static (handler, e) => handler.OnDragPossible(e));
    }

    public void Release(Vector2 position, bool isCancelled)
    {
        if (!isPressed)
            return;

        // The release may itself carry the movement that starts or continues a drag, so that is
        // handled while the press still counts.
        Move(position);
        isPressed = false;
        // Decided before OnPointerUp, whose handler may change the tree. If both sides are null,
        // Send has no target and does nothing.
        bool isClick = !isCancelled && Under.FindUpward<IClickHandler>()?.SceneObject == clickTarget;
        State.Send<IPressHandler>(State.PressedObject, static (handler, e) => handler.OnPointerUp(e));
        if (isClick)
            State.Send<IClickHandler>(clickTarget, static (handler, e) => handler.OnPointerClick(e));
        if (State.IsDragging)
            EndDrag(isCancelled);

        (State.PressedObject, State.DraggedObject, clickTarget) = (null, null, null);
        if (!IsOnScreen)
            hover.MoveTo(null, State);
    }

    public void Scroll(Vector2 position, Vector2 notches)
    {
        Move(position);
        State.ScrollDelta = notches;
        State.Send<IScrollHandler>(
            Under.FindUpward<IScrollHandler>()?.SceneObject, static (handler, e) => handler.OnScroll(e));
        // State lives on, so the notches must not show up in later events.
        State.ScrollDelta = Vector2.Zero;
    }

    private void BeginDrag()
    {
        // Scrolling a list by one of its buttons must not click that button.
        if (clickTarget != State.DraggedObject)
            clickTarget = null;
        if (State.PressedObject != State.DraggedObject)
        {
            State.Send<IPressHandler>(State.PressedObject, static (handler, e) => handler.OnPointerUp(e));
            // Keeps Release from sending a second OnPointerUp.
            State.PressedObject = null;
        }

        State.IsDragging = true;
        State.Send<IDragHandler>(State.DraggedObject, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void EndDrag(bool isCancelled)
    {
        // The drop comes before OnEndDrag, while DraggedObject and IsDragging still tell the
        // receiver what is being dropped.
        SceneObject? receiver = isCancelled ? null : Under.FindUpward<IDropHandler>()?.SceneObject;
        State.Send<IDropHandler>(receiver, static (handler, e) => handler.OnDrop(e));
        State.Send<IDragHandler>(State.DraggedObject, static (handler, e) => handler.OnEndDrag(e));
        State.IsDragging = false;
    }
}
