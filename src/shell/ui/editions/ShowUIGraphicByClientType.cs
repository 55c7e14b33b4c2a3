using Lorvane.Engine;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets the scripts show or hide the graphic of its object according to the edition.</summary>
[LuaExport]
public sealed class ShowUIGraphicByClientType : ClientTypeSwitch
{
    private Graphic? image;

    /// <summary>
    /// The editions handed with the graphic to the script's <c>ShowAndHideGraphicByClientTypeList</c>; while it is
    /// empty, <c>clientType</c> goes to <c>ShowAndHideGraphicByClientType</c> instead.
    /// </summary>
    [Serialized]
    public int[] clientTypeList { get; set; } = [];

    private protected override void Switch()
    {
        if (clientTypeList.Length > 0)
            Ask("ShowAndHideGraphicByClientTypeList", clientTypeList, image);
        else
            Ask("ShowAndHideGraphicByClientType", clientType, image);
    }

    protected override void Started()
    {
        image = GetComponent<Graphic>();
        base.Started();
    }
}
