using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the presses and releases on its object.</summary>
[LuaExport]
public sealed class UIPointerDownUp : Behaviour, IPressHandler
{
    [Serialized]
    public UIPointerEvent onPressDown = new();

    [Serialized]
    public UIPointerEvent onPressUp = new();

    public void OnPointerDown(PointerEvent data) => onPressDown.Invoke(data);

    public void OnPointerUp(PointerEvent data) => onPressUp.Invoke(data);
}
