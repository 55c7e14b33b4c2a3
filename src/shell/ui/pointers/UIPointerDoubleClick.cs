using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Raises an event for each press that comes soon after a first one.</summary>
[LuaExport]
public sealed class UIPointerDoubleClick : Behaviour, IPressHandler
{
    /// <summary>
    /// Raised with the pointer's event at a press that comes less than <see cref="Interval"/> real seconds after the
    /// last press that did not raise it.
    /// </summary>
    [Serialized]
    public UIPointerEvent onClick = new();

    /// <summary>The most real seconds between the two presses of a double click; 0.5 at start.</summary>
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
