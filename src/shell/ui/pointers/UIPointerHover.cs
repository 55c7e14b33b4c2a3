using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for pointers coming over its object and leaving it.</summary>
[LuaExport]
public sealed class UIPointerHover : Behaviour, IHoverHandler
{
    /// <summary>Raised with the pointer's event when the pointer comes over the object or a child of it.</summary>
    [Serialized]
    public UIPointerEvent onEnter = new();

    /// <summary>Raised with the pointer's event when the pointer leaves the object and its children.</summary>
    [Serialized]
    public UIPointerEvent onExit = new();

    public void OnPointerEnter(PointerEvent data) => onEnter.Invoke(data);

    public void OnPointerExit(PointerEvent data) => onExit.Invoke(data);
}
