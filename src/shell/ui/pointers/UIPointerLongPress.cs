using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Tells a click from a long press, and repeats while a long press lasts.</summary>
[LuaExport]
public sealed class UIPointerLongPress : Behaviour, IPressHandler, IHoverHandler, IClickHandler
{
    [Serialized]
    public float durationThreshold = 1;

    [Serialized]
    public Signal onLongPress = new();

    [Serialized]
    public Signal onClick = new();

    [Serialized]
    public Signal onLongPressLoop = new();

    [Serialized]
    public Signal onPointerDownFlase = new();

    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;
    private double lastLongPressInvkeTime;

    public void OnPointerDown(PointerEvent data) =>
        (timePressStarted, isPointerDown, longPressTriggered) = (Time.Scaled, true, false);

    public void OnPointerUp(PointerEvent data) => EndPress();

    public void OnPointerExit(PointerEvent data) => EndPress();

    public void OnPointerClick(PointerEvent data)
    {
        if (!longPressTriggered)
            onClick.Invoke();
    }

    protected override void Update()
    {
        double since = longPressTriggered ? lastLongPressInvkeTime : timePressStarted;
        if (!isPointerDown || Time.Scaled - since <= durationThreshold)
            return;

        lastLongPressInvkeTime = Time.Scaled;
        if (!longPressTriggered)
        {
            longPressTriggered = true;
            onLongPress.Invoke();
        }

        onLongPressLoop.Invoke();
    }

    protected override void Disabled() => EndPress();

    private void EndPress()
    {
        isPointerDown = false;
        onPointerDownFlase.Invoke();
    }
}
