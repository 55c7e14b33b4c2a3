using Lorvane.Engine.Scene;

namespace Lorvane.Engine.Device;

/// <summary>
/// Turns Ctrl+drag and Ctrl+wheel into two fingers, which land either side of the pointer and mirror each other.
/// Dragging right or turning the wheel up spreads them.
/// </summary>
internal sealed class MouseFingers(Action<InputEvent> emit)
{
    private const float StartReach = 60;
    private const float LeastReach = 2;
    private const float SpreadPerNotch = 1.25f;
    private const double WheelRestSeconds = 0.25;

    private Driver driver;
    private Vector2 center;
    private Vector2 reach;
    private double lastTurn;

    private enum Driver
    {
        None,
        Drag,
        Wheel,
    }

    private static float Gap => StartReach * Screen.Scale;

    /// <summary>A wheel has no release, so its fingers lift once it rests.</summary>
    public void BeginFrame()
    {
        if (driver == Driver.Wheel && Time.Unscaled - lastTurn > WheelRestSeconds)
            Lift();
    }

    /// <returns>Whether the event was replaced by those of the fingers.</returns>
    public bool Take(InputEvent input)
    {
        if (input.PointerId != PointerIds.LeftButton)
            return false;

        switch (input.Kind)
        {
            case InputKind.PointerPressed:
                Lift();
                if (Input.IsControlHeld)
                    Land(Driver.Drag, input.Position);
                return driver == Driver.Drag;
            case InputKind.PointerMoved when driver == Driver.Drag:
                Spread(input.Position - center + new Vector2(Gap, 0));
                return true;
            case InputKind.PointerReleased or InputKind.PointerCancelled when driver == Driver.Drag:
                Lift();
                return true;
            case InputKind.Scrolled when Input.IsControlHeld && (driver == Driver.Wheel || !Input.IsButtonHeld(0)):
                if (driver == Driver.None)
                    Land(Driver.Wheel, input.Position);
                lastTurn = Time.Unscaled;
                Spread(reach * MathF.Pow(SpreadPerNotch, input.ScrollDelta.Y));
                return true;
            default:
                return false;
        }
    }

    private void Land(Driver by, Vector2 position)
    {
        (driver, center, reach) = (by, position, new Vector2(Gap, 0));
        Emit(InputKind.PointerPressed);
    }

    private void Spread(Vector2 to)
    {
        // Fingers that crossed would turn a pinch into a spread.
        reach = to with { X = Math.Clamp(to.X, LeastReach, ushort.MaxValue) };
        Emit(InputKind.PointerMoved);
    }

    // Cancelled rather than released, for the user did not aim at what lies under either finger.
    private void Lift()
    {
        if (driver != Driver.None)
            Emit(InputKind.PointerCancelled);
        driver = Driver.None;
    }

    private void Emit(InputKind kind)
    {
        emit(new InputEvent(kind, 0, center + reach));
        emit(new InputEvent(kind, 1, center - reach));
    }
}
