using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the presses and releases on its object.</summary>
[LuaExport]
public sealed class UIPointerDownUp : Behaviour, IPressHandler
{
    /// <summary>
    /// Raised with the pointer's event when a press begins on the object, or on a child that takes no presses itself.
    /// </summary>
    [Serialized]
    public UIPointerEvent onPressDown = new();

    /// <summary>
    /// Raised with the pointer's event when that press ends, wherever the pointer is then, or when it turns into a drag
    /// of something else.
    /// </summary>
    [Serialized]
    public UIPointerEvent onPressUp = new();

    public void OnPointerDown(PointerEvent data) => onPressDown.Invoke(data);

    public void OnPointerUp(PointerEvent data) => onPressUp.Invoke(data);
}
