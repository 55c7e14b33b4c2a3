using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Widgets;

/// <summary>Delivers the input of each frame to widgets, in order and before any update. It needs no set-up.</summary>
public static class EventSystem
{
    private const float DefaultDragThreshold = 10;

    private static readonly List<PointerTracker> Pointers = [];
    private static SceneObject? selected;

    static EventSystem() => ProcessState.OnReset(() =>
    {
        Pointers.Clear();
        (selected, DragThreshold) = (null, DefaultDragThreshold);
    });

    /// <summary>How far a pressed pointer moves before a drag begins, in pixels of an ordinary screen.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The object that gets the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => selected.IfAlive();
        set
        {
            SceneObject? previous = selected;
            if (value == previous)
                return;

            selected = value;
            previous?.Notify<ISelectionHandler, int>(static (handler, _) => handler.OnDeselect(), 0);
            if (selected == value)
                value?.Notify<ISelectionHandler, int>(static (handler, _) => handler.OnSelect(), 0);
        }
    }

    /// <summary>Whether a pointer is over a widget. A finger still counts in the frame in which it is lifted.</summary>
    public static bool IsPointerOverWidget(int pointerId = PointerIds.LeftButton) =>
        Find(pointerId)?.State.Hit.Target is not null;

    /// <summary>The topmost widget at a point of the screen.</summary>
    public static WidgetHit Raycast(Vector2 screenPoint)
    {
        using var hits = new ScratchList<WidgetHit>();
        WidgetRaycast.Collect(screenPoint, hits.Items, limit: 1);
        return hits.Items is [var top] ? top : default;
    }

    /// <summary>Every widget at a point of the screen, the topmost first.</summary>
    public static List<WidgetHit> RaycastAll(Vector2 screenPoint)
    {
        List<WidgetHit> hits = [];
        RaycastAll(screenPoint, hits);
        return hits;
    }

    /// <summary>Replaces the contents of <paramref name="results"/>, for callers that must not allocate.</summary>
    [CompiledOnly]
    public static void RaycastAll(Vector2 screenPoint, List<WidgetHit> results)
    {
        results.Clear();
        WidgetRaycast.Collect(screenPoint, results, int.MaxValue);
    }

    internal static void Update()
    {
        Pointers.RemoveAll(static pointer => !pointer.IsOnScreen);
        foreach (PointerTracker pointer in Pointers)
        {
            if (!HasEventThisFrame(pointer.State.PointerId))
                pointer.PointAt(pointer.State.Position);
        }

        foreach (InputEvent input in Input.Events)
            Deliver(input);
    }

    private static void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved:
                Move(input);
                break;
            case InputKind.PointerPressed:
                Track(input).Press(input.Position);
                break;
            case InputKind.PointerReleased or InputKind.PointerCancelled:
                Find(input.PointerId)?.Release(input.Position, input.Kind == InputKind.PointerCancelled);
                break;
            case InputKind.Scrolled:
                Track(input).Scroll(input.Position, input.ScrollDelta);
                break;
            case InputKind.KeyPressed:
                Selected?.Notify<ISelectionHandler, Key>(static (handler, key) => handler.OnKey(key), input.Key);
                break;
            case InputKind.TextTyped or InputKind.TextComposed:
                Selected?.Notify<ITypingHandler, InputEvent>(static (handler, typed) => handler.OnTyping(typed), input);
                break;
        }
    }

    private static void Move(InputEvent input)
    {
        bool isMouse = input.PointerId == PointerIds.LeftButton;
        if (isMouse)
            Track(input);

        // The mouse takes all its buttons along.
        foreach (PointerTracker pointer in Pointers)
        {
            int id = pointer.State.PointerId;
            if (pointer.IsOnScreen && (isMouse ? id < 0 : id == input.PointerId))
                pointer.Move(input.Position);
        }
    }

    private static bool HasEventThisFrame(int pointerId)
    {
        foreach (InputEvent input in Input.Events)
        {
            if (input.PointerId == pointerId && input.Kind is InputKind.PointerMoved or InputKind.PointerReleased)
                return true;
        }

        return false;
    }

    private static PointerTracker Track(InputEvent input)
    {
        if (Find(input.PointerId) is { } known)
            return known;

        Pointers.Add(new PointerTracker(input.PointerId) { State = { Position = input.Position } });
        return Pointers[^1];
    }

    private static PointerTracker? Find(int pointerId)
    {
        foreach (PointerTracker pointer in Pointers)
        {
            if (pointer.State.PointerId == pointerId)
                return pointer;
        }

        return null;
    }
}
