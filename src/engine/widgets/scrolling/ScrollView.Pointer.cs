using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

// Dragging and the wheel.
public partial class ScrollView : IDragHandler, IScrollHandler
{
    /// <summary>The first pointer to drag keeps the view until it lets go.</summary>
    private int? dragger;
    private float notchesLeft;

    /// <summary>Whether a pointer is dragging the content now.</summary>
    public bool IsDragging => dragger is not null;

    /// <summary>Raised when a pointer starts to drag the content.</summary>
    public Signal OnDragBegan { get; } = new();

    /// <summary>Raised when the dragging pointer lets go.</summary>
    public Signal OnDragEnded { get; } = new();

    public virtual void OnDragPossible(PointerEvent data)
    {
        if (data.IsPrimary && !IsDragging)
            StopMovement();
    }

    public virtual void OnBeginDrag(PointerEvent data)
    {
        if (!data.IsPrimary || !IsActiveAndEnabled || IsDragging)
            return;
        dragger = data.PointerId;
        StopMovement();
        OnDragBegan.Invoke();
    }

    public virtual void OnDrag(PointerEvent data)
    {
        if (dragger != data.PointerId)
            return;

        Vector2 moved = Window.ScreenToLocal(data.Position, data.PressCamera)
            - Window.ScreenToLocal(data.Position - data.Delta, data.PressCamera);
        foreach (Axis axis in Axes)
        {
            float distance = axis == Axis.Horizontal ? -moved.X : moved.Y;
            if (Scrolls(axis))
                Move(axis, motions[(int)axis].Drag(distance, RoomAlong(axis), Movement, ViewSize[(int)axis]));
        }
    }

    public virtual void OnEndDrag(PointerEvent data)
    {
        if (dragger != data.PointerId)
            return;
        dragger = null;
        if (!HasInertia)
            StopMovement();
        OnDragEnded.Invoke();
    }

    public virtual void OnScroll(PointerEvent data)
    {
        if (!IsActiveAndEnabled || IsDragging)
            return;

        // Most mice have one wheel, which must also serve a view that only goes sideways.
        Vector2 notches = data.ScrollDelta with { Y = -data.ScrollDelta.Y };
        if (!Scrolls(Axis.Vertical))
            notches = new Vector2(notches.X + notches.Y, 0);

        if (Driver is { } driver)
        {
            // A touchpad reports fractions of a notch.
            notchesLeft += notches[(int)driver.Direction];
            int whole = (int)notchesLeft;
            notchesLeft -= whole;
            if (driver.TakeWheel(whole))
                return;
        }

        foreach (Axis axis in Axes)
            motions[(int)axis].Glide(notches[(int)axis] * WheelStep);
    }
}
