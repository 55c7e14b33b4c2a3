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
    /// <summary>The label whose links a click opens, by their ids as addresses.</summary>
    [Serialized]
    public RichLabel? text;

    /// <summary>Kept for the scripts; a click calls nothing in Lua.</summary>
    [Serialized]
    public LuaBridgeBehaviour? lua;

    private Camera? uicamera;

    /// <summary>The camera of the label's canvas, needed to find a link unless the canvas is an overlay.</summary>
    public void Init(Camera? camera) => uicamera = camera;

    public void OnPointerClick(PointerEvent data)
    {
        if (text.IfAlive()?.FindLink(Input.PointerPosition, uicamera.IfAlive()) is { } link)
            Application.OpenUrl(link.Id);
    }
}
