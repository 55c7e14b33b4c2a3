using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Lets the scripts show or hide the image of its object according to the edition.</summary>
[LuaExport]
public sealed class ShowUIImageByClientType : ClientTypeListSwitch
{
    private Image? image;

    private protected override void Switch() =>
        Switch("ShowAndHideImageByState", "ShowAndHideImageByClientType", image);

    protected override void Started()
    {
        image = GetComponent<Image>();
        base.Started();
    }
}
