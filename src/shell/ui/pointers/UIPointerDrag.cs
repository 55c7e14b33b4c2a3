using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the drags that begin on its object.</summary>
[LuaExport]
public sealed class UIPointerDrag : Behaviour, IDragHandler
{
    [Serialized]
    public UIPointerEvent onBeginDrag = new();

    [Serialized]
    public UIPointerEvent onDrag = new();

    [Serialized]
    public UIPointerEvent onEndDrag = new();

    public void OnBeginDrag(PointerEvent data) => onBeginDrag.Invoke(data);

    public void OnDrag(PointerEvent data) => onDrag.Invoke(data);

    public void OnEndDrag(PointerEvent data) => onEndDrag.Invoke(data);
}
