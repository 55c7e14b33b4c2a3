using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A button that reports drags, and hands them on to the scroll view beneath it.</summary>
[LuaExport]
public sealed class UIDragButton : Behaviour, IPressHandler, IClickHandler, IDragHandler
{
    /// <summary>
    /// Raised with the pointer's screen position when a drag begins on the button. The drag is then handed on to the
    /// nearest scroll view under the pointer, so that a list still scrolls by its buttons.
    /// </summary>
    [Serialized]
    public Signal<Vector2> onDragBegin = new();

    /// <summary>Raised with the pointer's screen position at every move of that drag.</summary>
    [Serialized]
    public Signal<Vector2> onDrag = new();

    /// <summary>Raised with the pointer's screen position when that drag ends.</summary>
    [Serialized]
    public Signal<Vector2> onDragEnd = new();

    private readonly List<WidgetHit> results = [];

    [Serialized]
    private Signal m_onClick = new();

    private bool drag;
    private ScrollView? dragScrollRect;

    /// <summary>Raised without arguments by a click, but not by a press that became a drag.</summary>
    public Signal onClick
    {
        get => m_onClick;
        set => m_onClick = value;
    }

    private ScrollView? Scroller => dragScrollRect.IfAlive();

    public void OnPointerDown(PointerEvent data) => drag = false;

    public void OnBeginDrag(PointerEvent data)
    {
        drag = true;
        EventSystem.RaycastAll(data.Position, results);
        dragScrollRect = results.Where(hit => hit.Target != data.Hit.Target)
            .Select(static hit => ScrollerOf(hit.Target?.Transform))
            .FirstOrDefault(static view => view is not null);
        onDragBegin.Invoke(data.Position);
        Scroller?.OnBeginDrag(data);
    }

    public void OnDrag(PointerEvent data)
    {
        onDrag.Invoke(data.Position);
        Scroller?.OnDrag(data);
    }

    public void OnEndDrag(PointerEvent data)
    {
        onDragEnd.Invoke(data.Position);
        Scroller?.OnEndDrag(data);
    }

    public void OnPointerClick(PointerEvent data)
    {
        if (!drag)
            m_onClick.Invoke();
    }

    private static ScrollView? ScrollerOf(Transform? node) =>
        node is null ? null : node.GetComponent<ScrollView>() ?? ScrollerOf(node.Parent);
}
