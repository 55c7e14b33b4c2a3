using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Follows a drag, within limits either side of its parent's origin.</summary>
[LuaExport]
public sealed class DragItem : Behaviour, IDragHandler
{
    [Serialized]
    public Vector2 dragOffset;

    [Serialized]
    public Vector3 limits;

    [Serialized]
    public float dragSpeed = 1;

    public void OnBeginDrag(PointerEvent data) =>
        dragOffset = (data.Position * dragSpeed) - Transform.Position.AsVector2();

    public void OnDrag(PointerEvent data)
    {
        Transform.Position = new Vector3((data.Position * dragSpeed) - dragOffset, 0);
        Transform.LocalPosition = Vector3.Clamp(Transform.LocalPosition, -limits, limits);
    }

    public void OnEndDrag(PointerEvent data) => dragOffset = Vector2.Zero;
}
