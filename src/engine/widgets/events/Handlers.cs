using Lorvane.Engine.Device;

namespace Lorvane.Engine.Widgets;

// A component takes part in events by implementing these interfaces. An event starts at the graphic under the
// pointer and goes up the tree to the nearest object with a handler, where every handler of that kind gets it.

/// <summary>Hears a pointer come over and leave the object or its descendants.</summary>
/// <remarks>Ancestors hear it too, unless a handler below them uses the event up on entering.</remarks>
public interface IHoverHandler
{
    /// <summary>Called when a pointer comes over the object or one of its descendants.</summary>
    void OnPointerEnter(PointerEvent data) { }

    /// <summary>Called when a pointer leaves the object and its descendants.</summary>
    void OnPointerExit(PointerEvent data) { }
}

/// <summary>Hears a press, and then its end, wherever the pointer is by then.</summary>
/// <remarks>A press also ends when another object begins a drag with it.</remarks>
public interface IPressHandler
{
    /// <summary>Called when a pointer is pressed over the object.</summary>
    void OnPointerDown(PointerEvent data) { }

    /// <summary>Called when that press ends, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent data) { }
}

/// <summary>Hears a press that ends on the object where it began, unless a descendant handled the press.</summary>
public interface IClickHandler
{
    /// <summary>Called when a press ends over the object where it began.</summary>
    void OnPointerClick(PointerEvent data);
}

/// <summary>Hears a pressed pointer move.</summary>
public interface IDragHandler
{
    /// <summary>Called at the press that may become a drag.</summary>
    void OnDragPossible(PointerEvent data) { }

    /// <summary>Called when a press starts to drag.</summary>
    void OnBeginDrag(PointerEvent data) { }

    /// <summary>Called each time the dragging pointer moves.</summary>
    void OnDrag(PointerEvent data) { }

    /// <summary>Called when the dragging pointer is let go.</summary>
    void OnEndDrag(PointerEvent data) { }
}

/// <summary>Hears a drag end over the object.</summary>
public interface IDropHandler
{
    /// <summary>Called when a drag ends over the object.</summary>
    void OnDrop(PointerEvent data);
}

/// <summary>Hears the wheel turn over the object.</summary>
public interface IScrollHandler
{
    /// <summary>Called when the wheel turns over the object.</summary>
    void OnScroll(PointerEvent data);
}

/// <summary>Makes a press select the object, which then gets the keyboard.</summary>
public interface ISelectionHandler
{
    /// <summary>Called when the object becomes the selected one, which gets the keyboard.</summary>
    void OnSelect() { }

    /// <summary>Called when the object stops being the selected one.</summary>
    void OnDeselect() { }

    /// <summary>Called when a key goes down or repeats while the object is selected.</summary>
    void OnKey(Key key) { }
}

/// <summary>Hears what is typed or being composed while the object is selected and typing is on.</summary>
public interface ITypingHandler
{
    /// <summary>Called with what is typed, or is being composed, while the object is selected.</summary>
    void OnTyping(InputEvent input);
}
