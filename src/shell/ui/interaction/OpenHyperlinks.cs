using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Graphics;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

/// <summary>Opens the id of a clicked link as an address.</summary>
[LuaExport]
public sealed class OpenHyperlinks : Behaviour, IClickHandler
{
    [Serialized]
    public RichLabel? text;

    [Serialized]
    public LuaBridgeBehaviour? lua;

    private Camera? uicamera;

    public void Init(Camera? camera) => uicamera = camera;

    public void OnPointerClick(PointerEvent data)
    {
        if (text.IfAlive()?.FindLink(Input.PointerPosition, uicamera.IfAlive()) is { } link)
            Application.OpenUrl(link.Id);
    }
}
