using Lorvane.Engine.Device;
using Lorvane.Engine.Maths;

namespace Lorvane.Engine.Gui;

/// <summary>The left mouse button or the first finger, as the controls see it in this frame.</summary>
internal sealed class GuiPointer
{
    private const float DragThreshold = 8;

    public Vector2 Position { get; private set; }

    /// <summary>Where it last went down.</summary>
    public Vector2 Origin { get; private set; }

    public Vector2 Delta { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public bool IsDragging => IsHeld && Vector2.Distance(Origin, Position) > DragThreshold * Screen.Scale;

    /// <summary>Whether the press has scrolled something, after which it is no click.</summary>
    public bool IsSpent { get; set; }

    public void BeginFrame()
    {
        Vector2 before = Position;
        WasPressed = WasReleased = false;
        foreach (InputEvent input in Input.Events)
        {
            if (input.PointerId is not (PointerIds.LeftButton or 0))
                continue;
            if (input.Kind == InputKind.PointerPressed)
                (Origin, before, IsHeld, WasPressed, IsSpent) = (input.Position, input.Position, true, true, false);
            WasReleased |= IsHeld && input.Kind == InputKind.PointerReleased;
        }

        IsHeld &= Input.IsButtonHeld(0);
        Position = Input.PointerPosition;
        Delta = Position - before;
    }

    public bool IsPressing(Rect area) => IsHeld && !IsSpent && area.Contains(Origin);

    public bool Clicked(Rect area) => WasReleased && !IsSpent && area.Contains(Origin) && area.Contains(Position);
}
