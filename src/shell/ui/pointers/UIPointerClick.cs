using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the clicks on its object.</summary>
[LuaExport]
public sealed class UIPointerClick : Behaviour, IClickHandler
{
    /// <summary>
    /// Raised with the pointer's event when a press ends over the object where it began, unless it turned into a drag
    /// of something else.
    /// </summary>
    [Serialized]
    public UIPointerEvent onClick = new();

    public void OnPointerClick(PointerEvent data) => onClick.Invoke(data);
}
