using Lorvane.Engine.Device;
using Lorvane.Engine.Scene;
using Lorvane.Engine.Widgets;

namespace Lorvane.TestSupport;

/// <summary>What a user does with the mouse or a finger, through the real input path, one frame per step.</summary>
public static class Pointers
{
    public static void Click(this TestHost host, Vector2 point, int pointerId = PointerIds.LeftButton)
    {
        host.Send(InputEvent.Press(point, pointerId));
        host.Send(InputEvent.Release(point, pointerId));
    }

    /// <summary>Clicks the middle of a widget, which misses it if something else covers it there.</summary>
    public static void Click(this TestHost host, Component target, int pointerId = PointerIds.LeftButton) =>
        host.Click(target.ScreenPoint(), pointerId);

    public static void Drag(
        this TestHost host, Vector2 from, Vector2 to, int steps = 4, int pointerId = PointerIds.LeftButton)
    {
        host.Send(InputEvent.Press(from, pointerId));
        for (int step = 1; step <= steps; step++)
            host.Send(InputEvent.Move(Vector2.Lerp(from, to, step / (float)steps), Math.Max(pointerId, -1)));
        host.Send(InputEvent.Release(to, pointerId));
    }

    /// <summary>Where a point of a widget is on the screen, given as fractions of its rectangle.</summary>
    public static Vector2 ScreenPoint(this Component target, float x = 0.5f, float y = 0.5f)
    {
        var rect = (RectTransform)target.Transform;
        Vector2 local = rect.Rect.Min + (rect.Rect.Size * new Vector2(x, y));
        return rect.LocalToScreen(local, Canvas.Of(rect)?.EventCamera);
    }
}
