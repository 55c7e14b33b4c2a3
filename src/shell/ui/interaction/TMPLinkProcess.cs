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
    /// <summary>The path of the camera that the label is seen through, looked up once when it is made.</summary>
    [Serialized]
    public string uiCamPath = "UIRoot/UICamera";

    /// <summary>Called with the id and the text of a link of the rich label beside it, when one is clicked.</summary>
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
