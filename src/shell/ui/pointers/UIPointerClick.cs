using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises events for the clicks on its object.</summary>
[LuaExport]
public sealed class UIPointerClick : Behaviour, IClickHandler
{
    [Serialized]
    public UIPointerEvent onClick = new();

    public void OnPointerClick(PointerEvent data) => onClick.Invoke(data);
}
