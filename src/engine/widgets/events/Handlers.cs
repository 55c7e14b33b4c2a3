using Lorvane.Engine.Device;

namespace Lorvane.Engine.Widgets;

// A component takes part in events by implementing these interfaces. An event starts at the graphic under the
// pointer and goes up the tree to the nearest object with a handler, where every handler of that kind gets it.

/// <summary>Hears a pointer come over and leave the object or its descendants.</summary>
/// <remarks>Ancestors hear it too, unless a handler below them uses the event up on entering.</remarks>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent data) { }

    void OnPointerExit(PointerEvent data) { }
}

/// <summary>Hears a press, and then its end, wherever the pointer is by then.</summary>
/// <remarks>A press also ends when another object begins a drag with it.</remarks>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent data) { }

    void OnPointerUp(PointerEvent data) { }
}

/// <summary>Hears a press that ends on the object where it began, unless a descendant handled the press.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent data);
}

/// <summary>Hears a pressed pointer move.</summary>
public interface IDragHandler
{
    /// <summary>Called at the press that may become a drag.</summary>
    void OnDragPossible(PointerEvent data) { }

    void OnBeginDrag(PointerEvent data) { }

    void OnDrag(PointerEvent data) { }

    void OnEndDrag(PointerEvent data) { }
}

/// <summary>Hears a drag end over the object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent data);
}

/// <summary>Hears the wheel turn over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent data);
}

/// <summary>Makes a press select the object, which then gets the keyboard.</summary>
public interface ISelectionHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    /// <summary>Called when a key goes down or repeats while the object is selected.</summary>
    void OnKey(Key key) { }
}

/// <summary>Hears what is typed or being composed while the object is selected and typing is on.</summary>
public interface ITypingHandler
{
    void OnTyping(InputEvent input);
}
