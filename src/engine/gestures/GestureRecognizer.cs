/*
 * Turns each frame's touches into tap, drag and pinch reports. Update first closes a tracked
 * finger that has lifted, then ends a pinch that lost a finger, and last hands two touches to
 * Pinch or a lone one to Follow. The press and the pinch are kept between frames, and Pinch drops
 * the tracked finger before it measures, which ends a running drag.
 */
using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.Engine.Gestures;

/// <summary>Reads each frame's touches: a lone finger taps or drags, and the first two of several pinch.</summary>
internal sealed class GestureRecognizer(Action<Gesture> report)
{
    private const double LongestTap = 0.5;
    private const double DoubleTapInterval = 0.3;
    private const float DoubleTapReach = 40;

    /// <summary>
    /// The gesture as picked at the press. Its Position stays the press point, so the drag
    /// threshold is measured from there, not from the previous frame.
    /// </summary>
    private Gesture? finger;
    private double pressTime;
    private bool isDragging;
    private (Vector2 Position, double Time)? lastTap;

    private Gesture? pinch;
    private float distance;

    public void Update()
    {
        // A finger that lifted in this frame may be listed beside the one that follows it.
        if (Input.TouchCount > 0 && finger is not null && IsLifted(Input.GetTouch(0)))
            Follow(Input.GetTouch(0));

        (Touch? first, Touch? second) = (null, null);
        // Walking backwards leaves the two lowest unlifted touches in order. With touch 0 lifted
        // and 1 and 2 down, the old pinch ends before 1 and 2 start another.
        for (int i = Input.TouchCount - 1; i >= 0; i--)
        {
            if (!IsLifted(Input.GetTouch(i)))
                (first, second) = (Input.GetTouch(i), first);
            else if (i < 2)
                EndPinch();
        }

        if (first is { } one && second is { } other)
            Pinch(one, other);
        else if (first is { } lone)
            Follow(lone);
    }

    private static bool IsLifted(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (finger, pressTime) = (Gesture.Pick(touch.PointerId, touch.Position), Time.Unscaled);
        // A finger left over from a pinch has no tracked press, so it is ignored until a touch
        // begins anew.
        if (finger is not { } press)
            return;

        if (!isDragging && Vector2.Distance(touch.Position, press.Position) >= EventSystem.DragThreshold * Screen.Scale)
        {
            isDragging = true;
            report(press with { Kind = GestureKind.DragStart });
        }

        if (isDragging && touch.Delta != Vector2.Zero)
            report(press with { Kind = GestureKind.Drag, Position = touch.Position });
        if (!isDragging && touch.Phase == TouchPhase.Ended && Time.Unscaled - pressTime <= LongestTap)
            Tap(press);
        if (IsLifted(touch))
            DropFinger(touch.Position);
    }

    private void Tap(Gesture press)
    {
        // The gap runs from the last release to this press: 1.0 to 1.25 is 0.25, a double. That
        // clears lastTap, so a third quick tap counts as single.
        bool isDouble = lastTap is { } last && pressTime - last.Time <= DoubleTapInterval
            && Vector2.Distance(last.Position, press.Position) <= DoubleTapReach * Screen.Scale;
        lastTap = isDouble ? null : (press.Position, Time.Unscaled);
        report(press with { Kind = isDouble ? GestureKind.DoubleTap : GestureKind.Tap });
    }

    private void DropFinger(Vector2 position)
    {
        if (isDragging && finger is { } press)
            report(press with { Kind = GestureKind.DragEnd, Position = position });
        (finger, isDragging) = (null, false);
    }

    private void Pinch(Touch first, Touch second)
    {
        DropFinger(first.Position);
        Vector2 middle = (first.Position + second.Position) / 2;
        float before = distance;
        distance = MathF.Max(1, Vector2.Distance(first.Position, second.Position));
        // The first step only picks and measures. After that, going from 100 to 120 pixels apart
        // reports FingerDistance 100 and PinchDelta 20.
        if (pinch is not { } last)
        {
            pinch = Gesture.Pick(first.PointerId, middle) with { FingerDistance = distance };
        }
        else if (distance != before)
        {
            pinch = last with { Position = middle, FingerDistance = before };
            report(pinch.Value with { Kind = GestureKind.Pinch, PinchDelta = distance - before });
        }
    }

    private void EndPinch()
    {
        if (pinch is { } last)
            report(last with { Kind = GestureKind.PinchEnd, FingerDistance = distance });
        pinch = null;
    }
}
