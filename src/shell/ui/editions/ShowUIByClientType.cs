using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets the scripts show or hide its object according to the edition.</summary>
[LuaExport]
public sealed class ShowUIByClientType : ClientTypeListSwitch
{
    private protected override void Switch() => Switch("ShowAndHideByState", "ShowAndHideByClientType", SceneObject);
}
