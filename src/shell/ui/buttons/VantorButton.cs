using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace VantorEngine;

/// <summary>A button that looks pressed only while the pointer is inside, and reports raw pointer events.</summary>
[LuaExport]
public sealed class VantorButton : Button
{
    private bool inside;
    private Action<VantorButton, string>? mPointerEvent;

    /// <summary>The listener gets the button and the name of the handler, such as "OnPointerDown".</summary>
    public void SetPointerEventListener(Action<VantorButton, string>? listener) => mPointerEvent = listener;

    public override void OnPointerEnter(PointerEvent data)
    {
        inside = true;
        base.OnPointerEnter(data);
        mPointerEvent?.Invoke(this, nameof(OnPointerEnter));
    }

    public override void OnPointerExit(PointerEvent data)
    {
        inside = false;
        base.OnPointerExit(data);
        mPointerEvent?.Invoke(this, nameof(OnPointerExit));
    }

    public override void OnPointerDown(PointerEvent data)
    {
        base.OnPointerDown(data);
        mPointerEvent?.Invoke(this, nameof(OnPointerDown));
    }

    public override void OnPointerUp(PointerEvent data)
    {
        base.OnPointerUp(data);
        mPointerEvent?.Invoke(this, nameof(OnPointerUp));
    }

    protected override void ShowState(ControlState state, bool instantly) =>
        base.ShowState(state == ControlState.Pressed && !inside ? ControlState.Normal : state, instantly);

    protected override void ClearState()
    {
        base.ClearState();
        inside = false;
    }
}
