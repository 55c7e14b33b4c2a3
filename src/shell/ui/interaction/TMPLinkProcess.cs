using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Reports the id and the text of a link that is clicked in its object's label.</summary>
[LuaExport]
public sealed class TMPLinkProcess : Behaviour, IClickHandler
{
    [Serialized]
    public string uiCamPath = "UIRoot/UICamera";

    public Action<string, string>? clickCallBack;

    private RichLabel? ttp;
    private Camera? cam;

    public void OnPointerClick(PointerEvent data)
    {
        if (ttp.IfAlive()?.FindLink(Input.PointerPosition, cam.IfAlive()) is { } link)
            clickCallBack?.Invoke(link.Id, link.Text);
    }

    protected override void Created() =>
        (ttp, cam) = (GetComponent<RichLabel>(), Scenes.Find(uiCamPath)?.GetComponent<Camera>());
}
