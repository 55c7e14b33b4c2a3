using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the drags that begin on its object.</summary>
[LuaExport]
public sealed class UIPointerDrag : Behaviour, IDragHandler
{
    /// <summary>
    /// Raised with the pointer's event once a press on this object, or on a child that handles no drags itself, has
    /// moved the event system's drag threshold (10 points) away from where it began.
    /// </summary>
    [Serialized]
    public UIPointerEvent onBeginDrag = new();

    /// <summary>Raised with the pointer's event at every move of that drag, the first right after the begin.</summary>
    [Serialized]
    public UIPointerEvent onDrag = new();

    /// <summary>
    /// Raised with the pointer's event when the drag's pointer is released or lost, wherever it is then.
    /// </summary>
    [Serialized]
    public UIPointerEvent onEndDrag = new();

    /// <summary>Raises <see cref="onBeginDrag"/> with <paramref name="data"/>, as a drag does.</summary>
    public void OnBeginDrag(PointerEvent data) => onBeginDrag.Invoke(data);

    /// <summary>Raises <see cref="onDrag"/> with <paramref name="data"/>, as a drag does.</summary>
    public void OnDrag(PointerEvent data) => onDrag.Invoke(data);

    /// <summary>Raises <see cref="onEndDrag"/> with <paramref name="data"/>, as a drag does.</summary>
    public void OnEndDrag(PointerEvent data) => onEndDrag.Invoke(data);
}
