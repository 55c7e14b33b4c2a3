using Lorvane.Engine;
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;
using Lorvane.Shell.LuaHost;

namespace Lorvane.Shell.UI;

/// <summary>Tells a script of a horizontal swipe, as a share of the screen that is positive to the left.</summary>
[LuaExport]
public sealed class UguiSwiper : Behaviour, IDragHandler
{
    /// <summary>The least length of a swipe, as a share of the screen's width; 0.2 at start.</summary>
    [Serialized]
    public float percentThreshold = 0.2f;

    /// <summary>How long the pointer may rest before it is released.</summary>
    [Serialized]
    public float maxTime = 0.5f;

    /// <summary>
    /// The function of the bridge's table called after a swipe, with the table and the swipe's length as a share of the
    /// screen's width, positive to the left.
    /// </summary>
    [Serialized]
    public string callLuaFunc = "";

    /// <summary>The bridge whose table is called.</summary>
    [Serialized]
    public LuaBridgeBehaviour? lua;

    private float time;
    private bool isDrag;

    public void OnDrag(PointerEvent data) => (time, isDrag) = (0, true);

    public void OnEndDrag(PointerEvent data)
    {
        isDrag = false;
        float dx = (data.PressPosition.X - data.Position.X) / Screen.Width;
        if (MathF.Abs(dx) >= percentThreshold && time <= maxTime && lua.Exists())
            lua.callLuaWithArgs(callLuaFunc, lua.luaInstance, dx);
    }

    protected override void Update()
    {
        if (isDrag)
            time += Time.Delta;
    }
}
