using Lorvane.Engine;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;
using Lorvane.Lua;

namespace Lorvane.Shell.UI;

/// <summary>Tells a click from a long press, and repeats while a long press lasts.</summary>
[LuaExport]
public sealed class UIPointerLongPress : Behaviour, IPressHandler, IHoverHandler, IClickHandler
{
    /// <summary>
    /// The seconds of game time that a press must last to be long, and between the repeats after that.
    /// </summary>
    [Serialized]
    public float durationThreshold = 1;

    /// <summary>Raised once when a press has lasted long enough.</summary>
    [Serialized]
    public Signal onLongPress = new();

    /// <summary>Raised by a click that did not become a long press.</summary>
    [Serialized]
    public Signal onClick = new();

    /// <summary>
    /// Raised when a press becomes long, and again after every further <see cref="durationThreshold"/>.
    /// </summary>
    [Serialized]
    public Signal onLongPressLoop = new();

    /// <summary>Raised when a press ends, is dragged off the object, or the component is disabled.</summary>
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
