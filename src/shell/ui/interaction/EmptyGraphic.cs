using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>A graphic that draws nothing, but that pointers hit.</summary>
[LuaExport]
public sealed class EmptyGraphic : Graphic
{
    protected override void BuildMesh(WidgetMesh mesh)
    {
    }
}
