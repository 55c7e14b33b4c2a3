/*
 * Calls Use on the hover, press, drag, drop and scroll events that reach the object, and does
 * nothing else with them. It keeps no state, so its handlers need no order of calls, and it takes
 * no click events.
 */
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Keeps the events that are aimed at its object from the objects above it.</summary>
[LuaExport]
public sealed class UIEventMask : Behaviour,
    IHoverHandler, IPressHandler, IDragHandler, IDropHandler, IScrollHandler, ISelectionHandler
{
    public void OnPointerEnter(PointerEvent data) => data.Use();

    public void OnPointerExit(PointerEvent data) => data.Use();

    public void OnPointerDown(PointerEvent data) => data.Use();

    public void OnPointerUp(PointerEvent data) => data.Use();

    public void OnDragPossible(PointerEvent data) => data.Use();

    public void OnBeginDrag(PointerEvent data) => data.Use();

    public void OnDrag(PointerEvent data) => data.Use();

    public void OnEndDrag(PointerEvent data) => data.Use();

    public void OnDrop(PointerEvent data) => data.Use();

    public void OnScroll(PointerEvent data) => data.Use();
}
