namespace Lorvane.Engine.Device;

/// <summary>
/// Folds pointer events into one state per touch and frame. Every touch is seen to begin and to end:
/// when both happen within one frame, the end is held back for the next.
/// </summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> touches = [];
    private readonly Queue<InputEvent> heldBack = new();

    public IReadOnlyList<Touch> Touches => touches;

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (heldBack.TryPeek(out InputEvent input) && TryApply(input))
            heldBack.Dequeue();
    }

    public void Apply(InputEvent input)
    {
        // Nothing may overtake an event that is held back.
        if (heldBack.Count > 0 || !TryApply(input))
            heldBack.Enqueue(input);
    }

    private bool TryApply(InputEvent input)
    {
        int index = IndexOf(input.PointerId);
        if (index < 0)
        {
            if (input.Kind == InputKind.PointerPressed)
                touches.Add(new Touch(input.PointerId, TouchPhase.Began, input.Position, Vector2.Zero));
            return true;
        }

        Touch touch = touches[index];
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            return input.Kind != InputKind.PointerPressed;
        if (touch.Phase == TouchPhase.Began)
            return false;

        TouchPhase phase = input.Kind switch
        {
            InputKind.PointerReleased => TouchPhase.Ended,
            InputKind.PointerCancelled => TouchPhase.Cancelled,
            _ => TouchPhase.Moved,
        };
        touches[index] =
            new Touch(touch.PointerId, phase, input.Position, touch.Delta + input.Position - touch.Position);
        return true;
    }

    private int IndexOf(int pointerId)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].PointerId != pointerId)
            index--;
        return index;
    }
}
