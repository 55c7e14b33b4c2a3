using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for pointers coming over its object and leaving it.</summary>
[LuaExport]
public sealed class UIPointerHover : Behaviour, IHoverHandler
{
    [Serialized]
    public UIPointerEvent onEnter = new();

    [Serialized]
    public UIPointerEvent onExit = new();

    public void OnPointerEnter(PointerEvent data) => onEnter.Invoke(data);

    public void OnPointerExit(PointerEvent data) => onExit.Invoke(data);
}
