using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Follows a drag, within limits either side of its parent's origin.</summary>
[LuaExport]
public sealed class DragItem : Behaviour, IDragHandler
{
    /// <summary>From the object to the pointer, in screen points, while a drag goes on; zero between drags.</summary>
    [Serialized]
    public Vector2 dragOffset;

    /// <summary>How far from its parent's origin a drag may take the object, each way on each axis.</summary>
    [Serialized]
    public Vector3 limits;

    /// <summary>How far the object moves for each point that the pointer moves; 1 at start.</summary>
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
