using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises an event for each press that comes soon after a first one.</summary>
[LuaExport]
public sealed class UIPointerDoubleClick : Behaviour, IPressHandler
{
    [Serialized]
    public UIPointerEvent onClick = new();

    [Serialized]
    public float Interval = 0.5f;

    private double firstClicked = double.NegativeInfinity;
    private double secondClicked;

    public void OnPointerDown(PointerEvent data)
    {
        secondClicked = Time.Real;
        if (secondClicked - firstClicked < Interval)
            onClick.Invoke(data);
        else
            firstClicked = secondClicked;
    }
}
