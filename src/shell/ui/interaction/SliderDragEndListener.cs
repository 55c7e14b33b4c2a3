using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Reports the value of its object's slider when that is pressed and when it is released.</summary>
[LuaExport]
public sealed class SliderDragEndListener : Behaviour, IPressHandler
{
    /// <summary>Raised with the slider's value when a press on it begins.</summary>
    [Serialized]
    public Signal<float>? downCallback = new();

    /// <summary>Raised with the slider's value, as the press left it, when that press ends.</summary>
    [Serialized]
    public Signal<float>? upCallback = new();

    private Slider? sl;
    private float tempValue;

    public void OnPointerDown(PointerEvent data) => downCallback?.Invoke(tempValue);

    public void OnPointerUp(PointerEvent data) => upCallback?.Invoke(tempValue);

    protected override void Created()
    {
        sl = GetComponent<Slider>();
        sl?.OnValueChanged.AddListener(Remember);
    }

    protected override void Started() => Remember(sl?.Value ?? 0);

    protected override void Destroyed() => sl?.OnValueChanged.RemoveListener(Remember);

    private void Remember(float value) => tempValue = value;
}
